namespace Daro.Game.Career;

/// <summary>One skill on the character screen, coloured by its band of ten levels.</summary>
public sealed class SkillRowController : Component
{
    private const int LevelsPerBand = 10;

    // csharpier-ignore
    private static readonly (int Background, int Border)[] Colours =
    [
        (0x51c528, 0x1a9939), (0x289ec5, 0x248fb2), (0xad4ef6, 0x9139d4), (0xd21ed4, 0xb92abb), (0x08bbf6, 0x08a3d7),
        (0x2b2d2d, 0x000000), (0x74450e, 0x4e2e09), (0xedcb39, 0xceaf29), (0xf57846, 0xdd6c3f), (0xff0000, 0xef0101),
    ];

    public Image LevelBg = null!;
    public Image Border = null!;
    public Label LevelText = null!;
    public Label NameText = null!;
    public Slider ProgressSlider = null!;

    public SkillModel Skill { get; set; } = null!;

    public void SetRow(string name, int level, int progress)
    {
        var (background, border) = Colours[Math.Clamp(level / LevelsPerBand, 0, Colours.Length - 1)];
        LevelText.Text = $"{level}";
        NameText.Text = name;
        ProgressSlider.Value = progress;
        ProgressSlider.Bar.Color = LevelBg.Color = Color.Hex(background);
        Border.Color = Color.Hex(border);
    }

    // A language that lacks the explanation still names the skill, rather than failing the click.
    public void ShowSkillInfo() =>
        PopUp.Tell(
            "Info",
            UiKit.Raw(Texts.Values.SkillInfos.FirstOrDefault(info => info.Id == Skill.Id)?.Info ?? NameText.Text)
        );
}
