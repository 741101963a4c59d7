namespace Daro.Content.Icons;

/// <summary>
/// Head-and-shoulders pictures for a player whose portrait this computer lacks: each a hairstyle, skin, hair and shirt
/// of its own, so that a list of such players does not read as one face. Any of them may stand in for any name, so
/// every one is cut and dressed as anybody might be: short hair, close curls, a beanie or a cap, never a cut that
/// reads as one sex.
/// </summary>
internal sealed class StandIns : IResourceSource
{
    private const int Count = 24;

    /// <summary>
    /// Colours in these three tables are written without the leading #, which Drawing adds. The
    /// tables' lengths matter to the arithmetic in Register, so check the mixing there when adding
    /// or removing an entry.
    /// </summary>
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

    /// <summary>What lies behind the head, what falls over its brow and what is worn over it, for each hairstyle.</summary>
    private static readonly Hairstyle[] Hairstyles =
    [
        new(
            "<path d='M12 27C10.8 15.5 15.8 9.3 24 9.3S37.2 15.5 36 27L34.6 25.8 33.4 27.6 32.2 25H15.8L14.6 27.6 13.4 25.8Z'/>",
            "<path d='M13.6 21C13.6 14.5 18 11.6 24 11.6S34.4 14.5 34.4 21L32.8 18.6 31.2 20.2 29.8 17.8 27.8 19.4 26 17.2"
                + " 24 18.9 22 17.2 20.2 19.4 18.2 17.8 16.8 20.2 15.2 18.6Z'/>"
        ),
        new(
            "<circle cx='34.6' cy='26' r='3.2'/><circle cx='34.5' cy='20.6' r='3.6'/><circle cx='32' cy='15' r='3.9'/>"
                + "<circle cx='26.8' cy='11.3' r='4'/><circle cx='21.2' cy='11.3' r='4'/><circle cx='16' cy='15' r='3.9'/>"
                + "<circle cx='13.5' cy='20.6' r='3.6'/><circle cx='13.4' cy='26' r='3.2'/>",
            "<circle cx='18' cy='15.6' r='3'/><circle cx='24' cy='14' r='3.3'/><circle cx='30' cy='15.6' r='3'/>"
        ),
        new(
            "<path d='M12.4 27.5C11.6 22 12.6 19 15 18H33C35.4 19 36.4 22 35.6 27.5L34.2 26 33 27.4 32 24.5H16"
                + "L15 27.4 13.8 26Z'/>",
            "<path d='M14.4 21.5C15 19.6 16 18.8 17.5 18.6H30.5C32 18.8 33 19.6 33.6 21.5 31.5 20.4 29 20.6 27 21.2"
                + " 24 20.2 20 20.2 17.5 21 15.8 20.6 14.4 21.5Z'/>",
            "<path d='M13 18.5C12.5 10 17 7.2 24 7.2S35.5 10 35 18.5Z'/>"
                + "<rect x='12' y='16.4' width='24' height='4.6' rx='2.3'/>"
                + "<path d='M16 17V20.4M20 17V20.4M24 17V20.4M28 17V20.4M32 17V20.4' stroke='#FFFFFF' stroke-opacity='0.35'"
                + " stroke-width='1.1'/>"
                + "<circle cx='24' cy='6.6' r='3' fill='#FFF4E0'/>"
        ),
        new(
            "<path d='M12.2 27.5C11.6 22 12.4 19.5 14.5 18.6H33.5C35.6 19.5 36.4 22 35.8 27.5L34.4 26 33.2 27.6 32.2 24.5H15.8"
                + "L14.8 27.6 13.6 26Z'/>",
            "",
            "<path d='M14.5 18C14.3 10.8 18.5 8.2 24 8.2S33.7 10.8 33.5 18Z'/>"
                + "<path d='M14.6 16.2H33.4' stroke='#FFFFFF' stroke-opacity='0.35' stroke-width='1.6'/>"
                + "<path d='M9.6 19.6Q24 13.6 38.4 19.6 39.6 22.2 36.4 22.1 24 17.9 11.6 22.1 8.4 22.2 9.6 19.6Z'/>"
        ),
        new(
            "<path d='M12.4 27C11.8 21.5 12.6 19 15 18.4H33C35.4 19 36.2 21.5 35.6 27L34.2 25.6 33 27.2 32 24.5H16"
                + "L15 27.2 13.8 25.6Z'/>",
            "<path d='M14.5 21.4C15.4 19.5 17 18.8 19 18.8 21.5 19.6 23.5 19.4 25.5 18.8 28 18.6 31.5 18.9 33.5 21.4"
                + " 30.5 20.2 27.5 20.8 24.5 21.2 21 20.6 17.5 20.4 14.5 21.4Z'/>",
            "<path d='M13.4 19C13 11 17.5 8.6 24 8.6S35 11 34.6 19Z'/>"
                + "<path d='M12 19.2Q24 15.4 36 19.2 37.2 21.6 34.2 21.4 24 19.2 13.8 21.4 10.8 21.6 12 19.2Z'/>"
                + "<path d='M24 9V18.2' stroke='#FFFFFF' stroke-opacity='0.35' stroke-width='1.1'/>"
                + "<circle cx='24' cy='8.8' r='1.4'/>"
        ),
        new(
            "<path d='M13.2 25C12.6 16 17 11 24 11S35.4 16 34.8 25Z'/>",
            "<path d='M15 20.5C15.5 16 19 13.6 24 13.6S32.5 16 33 20.5L31.4 18.8 29.6 20 28 18.2 26 19.4 24 18 22 19.4"
                + " 20 18.2 18.4 20 16.6 18.8Z'/>",
            Hood: "<path d='M10.6 38.5C8.6 29 9 20 12.4 14.5S19 8 24 8 32.2 9.5 35.6 14.5 39.4 29 37.4 38.5Z'/>"
                + "<circle cx='24' cy='22.6' r='12.4' fill='#3D3552' fill-opacity='0.16'/>"
                + "<path d='M21 34.5V38.6M27 34.5V38.6' stroke='#FFF4E0' stroke-opacity='0.9' stroke-width='1.2'/>"
        ),
    ];

    /// <summary>Every fifth stand-in wears round spectacles.</summary>
    private const int SpectaclesEvery = 5;

    /// <summary>
    /// Each picture's text is put together here, during registration; the lambdas only hand it
    /// over.
    /// </summary>
    public void Register(ResourceIndex index)
    {
        for (var i = 0; i < Count; i++)
        {
            // Plain remainders would tie features together: with six hairstyles and six skins,
            // each style would keep a single skin. Adding i / 6 shifts the skin by one each round,
            // so style 0 gets skins 0, 1, 2 and 3 at i = 0, 6, 12 and 18, and no pair of style and
            // skin comes twice. The steps 3 for hair and 5 for shirts share no factor with the
            // lengths 7 and 8, so they reach every colour. The hat lies three places after the
            // shirt among eight, so it takes a different entry. Spectacles fall to i = 2, 7, 12,
            // 17 and 22.
            var drawing = Drawing(
                Hairstyles[i % Hairstyles.Length],
                Skins[(i + i / Hairstyles.Length) % Skins.Length],
                Hairs[(3 * i + i / 4) % Hairs.Length],
                Shirts[(5 * i + i / 8) % Shirts.Length],
                Shirts[(5 * i + i / 8 + 3) % Shirts.Length],
                spectacles: i % SpectaclesEvery == 2
            );
            // Declared inside the loop, as drawing is, so that each lambda keeps its own values. A
            // lambda that used i itself would see the loop's final value, 24, if it ran later.
            var name = $"stand-in-{i + 1}";
            index.Add<Sprite>($"UI/stand-ins/{name}", () => new SvgSprite(name, () => drawing));
        }
    }

    /// <summary>
    /// SVG paints in document order, so the order of the lines is what layers the figure: the hood
    /// goes behind the back hair, the head covers the middle of both, and the fringe and then the
    /// hat lie over the head. Eyes, spectacles and mouth come last, so no hat can hide them.
    /// Fragments take the fill of the group around them unless they set their own, and an empty
    /// fragment leaves an empty group that draws nothing. Only strings are inserted, so the text
    /// does not depend on the culture.
    /// </summary>
    private static string Drawing(
        Hairstyle hairstyle,
        string skin,
        string hair,
        string shirt,
        string hat,
        bool spectacles
    ) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 48 48" stroke-linecap="round" stroke-linejoin="round">
              <path d="M7 48Q7 33 24 33T41 48Z" fill="#{shirt}"/>
              <path d="M19 33.5Q24 38 29 33.5" fill="none" stroke="#FFFFFF" stroke-opacity="0.7" stroke-width="2"/>
              <g fill="#{shirt}">{hairstyle.Hood}</g>
              <g fill="#{hair}">{hairstyle.Back}</g>
              <circle cx="24" cy="22.5" r="10.5" fill="#{skin}"/>
              <g fill="#{hair}">{hairstyle.Front}</g>
              <g fill="#{hat}">{hairstyle.Hat}</g>
              <circle cx="18" cy="26.5" r="1.6" fill="#F2707A" fill-opacity="0.25"/>
              <circle cx="30" cy="26.5" r="1.6" fill="#F2707A" fill-opacity="0.25"/>
              <circle cx="20" cy="23.5" r="1.5" fill="#3D3552"/>
              <circle cx="28" cy="23.5" r="1.5" fill="#3D3552"/>
              {(spectacles ? Spectacles : "")}
              <path d="M21 28Q24 30.5 27 28" fill="none" stroke="#DD6552" stroke-width="1.4"/>
            </svg>
            """;

    /// <summary>
    /// The lenses are centred on the eyes that Drawing places at (20, 23.5) and (28, 23.5), so both
    /// must move together. Single quotes inside the markup spare the C# string its escapes.
    /// </summary>
    private const string Spectacles =
        "<g fill='none' stroke='#43538A' stroke-width='1.1'><circle cx='20' cy='23.5' r='3.1'/>"
        + "<circle cx='28' cy='23.5' r='3.1'/><path d='M23.1 23.2Q24 22.6 24.9 23.2M16.9 23.2H14.2M31.1 23.2H33.8'/></g>";

    /// <summary>
    /// A hairstyle as it lies behind the head and over its brow, with a hat on top of both or a hood, of the shirt, round
    /// all three.
    /// </summary>
    private sealed record Hairstyle(string Back, string Front, string Hat = "", string Hood = "");
}
