namespace Daro.Content.Icons;

/// <summary>
/// Head-and-shoulders pictures for a player whose portrait this computer lacks: each a hairstyle, skin, hair and shirt
/// of its own, so that a list of such players does not read as one face.
/// </summary>
internal sealed class StandIns : IResourceSource
{
    private const int Count = 24;

    private static readonly string[] Skins = ["FFDFC6", "F9CBA6", "EDB68A", "D59A6C", "B37A55", "8F5E45"];
    private static readonly string[] Hairs = ["5A3A2A", "9A6444", "E7C06A", "3D3552", "B5553A", "D9803F", "74443C"];
    private static readonly string[] Shirts =
    [
        "4FB0A5",
        "F2806B",
        "F4C152",
        "A58FD8",
        "8CCBEF",
        "67B565",
        "DB4B4F",
        "F7AFC0",
    ];

    /// <summary>What lies behind the face, and what falls over its brow, for each hairstyle.</summary>
    private static readonly (string Back, string Front)[] Hairstyles =
    [
        ("<circle cx='24' cy='19' r='13'/>", "<path d='M12 21Q14 8 25 9 35 10 36 21 28 19 24 14 20 20 12 21Z'/>"),
        (
            "<circle cx='24' cy='19' r='13'/><circle cx='24' cy='6.5' r='6'/>",
            "<path d='M12.5 21Q13 10 24 10 35 10 35.5 21 30 15 24 15 18 15 12.5 21Z'/>"
        ),
        (
            "<path d='M10 21Q10 7 24 7 38 7 38 21V35Q31 32 24 32 17 32 10 35Z'/>",
            "<path d='M12.5 22Q13 10 25 10 36 11 35.5 20 27 19 21 12 18 19 12.5 22Z'/>"
        ),
        (
            "<circle cx='14' cy='14' r='7'/><circle cx='24' cy='9.5' r='8'/><circle cx='34' cy='14' r='7'/>"
                + "<circle cx='11.5' cy='23' r='5.5'/><circle cx='36.5' cy='23' r='5.5'/>",
            "<path d='M13 20Q15 12 24 12 33 12 35 20 31 16 28 17 24 14 20 17 17 16 13 20Z'/>"
        ),
    ];

    public void Register(ResourceIndex index)
    {
        for (var i = 0; i < Count; i++)
        {
            var drawing = Drawing(
                Hairstyles[i % Hairstyles.Length],
                Skins[i / Hairstyles.Length % Skins.Length],
                Hairs[(3 * i + i / 4) % Hairs.Length],
                Shirts[(5 * i + i / 8) % Shirts.Length]
            );
            var name = $"stand-in-{i + 1}";
            index.Add<Sprite>($"UI/stand-ins/{name}", () => new SvgSprite(name, () => drawing));
        }
    }

    private static string Drawing((string Back, string Front) hairstyle, string skin, string hair, string shirt) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 48 48" stroke-linecap="round" stroke-linejoin="round">
              <path d="M7 48Q7 33 24 33T41 48Z" fill="#{shirt}"/>
              <path d="M19 33.5Q24 38 29 33.5" fill="none" stroke="#FFFFFF" stroke-opacity="0.7" stroke-width="2"/>
              <g fill="#{hair}">{hairstyle.Back}</g>
              <circle cx="24" cy="22.5" r="10.5" fill="#{skin}"/>
              <g fill="#{hair}">{hairstyle.Front}</g>
              <circle cx="18" cy="26.5" r="1.8" fill="#F2707A" fill-opacity="0.35"/>
              <circle cx="30" cy="26.5" r="1.8" fill="#F2707A" fill-opacity="0.35"/>
              <circle cx="20" cy="23.5" r="1.5" fill="#3D3552"/>
              <circle cx="28" cy="23.5" r="1.5" fill="#3D3552"/>
              <path d="M21 28Q24 30.5 27 28" fill="none" stroke="#DD6552" stroke-width="1.4"/>
            </svg>
            """;
}
