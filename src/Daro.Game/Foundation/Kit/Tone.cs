namespace Daro.Game.Foundation.Kit;

/// <summary>The colours of a button, chosen by what it means.</summary>
public sealed class Tone
{
    private Tone(string name, Color face, Color? lip, Color ink)
    {
        var edge = lip is { } color ? (color, Theme.LipDepth) : default;
        Sprite = new PanelSprite(face, Theme.ButtonRadius, name) { Lip = edge };
        RoundSprite = new PanelSprite(face, PanelSprite.Round, name) { Lip = edge };
        Ink = ink;
    }

    /// <summary>The thing to do next: buy, claim, confirm.</summary>
    public static Tone Go { get; } = new("go", Theme.Green, Theme.GreenLip, Color.White);
    public static Tone Chosen { get; } = new("chosen", Theme.Mustard, Theme.MustardLip, Theme.Ink);
    public static Tone Danger { get; } = new("danger", Theme.Red, Color.Hex(0xCB4537), Color.White);
    public static Tone Info { get; } = new("info", Theme.Teal, Color.Hex(0x388F86), Color.White);

    /// <summary>Diamonds, VIP and short breaks.</summary>
    public static Tone Special { get; } = new("special", Theme.Violet, Color.Hex(0x6C4FB0), Color.White);

    /// <summary>A second choice: cancel, later, back.</summary>
    public static Tone Quiet { get; } = new("quiet", Theme.Sand, Color.Hex(0xDCCAAE), Theme.Ink);

    /// <summary>For buttons that lie straight on the world.</summary>
    public static Tone Paper { get; } = new("paper", Theme.Paper, Theme.PaperLip, Theme.Ink);

    /// <summary>
    /// For signs that stand in the world, such as a garden bed's: wood, so that beside the HUD's paper buttons they
    /// still read as part of the garden.
    /// </summary>
    public static Tone Wood { get; } = new("wood", Color.Hex(0xE8B98A), Color.Hex(0x9A6444), Theme.Ink);
    public static Tone Inactive { get; } = new("inactive", Theme.Sand, null, Theme.SoftInk);
    internal static Tone Tab { get; } = new("tab", Color.Hex(0x9D93B3), Color.Hex(0x817797), Color.White);

    public Sprite Sprite { get; }
    public Sprite RoundSprite { get; }
    public Color Ink { get; }
}
