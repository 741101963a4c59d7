namespace Daro.Game.Foundation.Kit;

/// <summary>The colours and measures that every window shares.</summary>
public static class Theme
{
    public const float Gap = 16;
    public const float LipDepth = 6;
    public const float WindowRadius = 40;
    public const float CardRadius = 28;
    public const float ButtonRadius = 20;
    public const float ButtonHeight = 72;

    /// <summary>How far what stands along the screen's edges keeps from them.</summary>
    public const float ScreenEdge = 28;

    /// <summary>How wide the narrowest screen is: the UI is scaled so that a screen is at least this wide and 1080 tall.</summary>
    public const float NarrowestScreen = 1920;

    /// <summary>The room at the top of the screen for the coins and diamonds, over a screen that borrows them.</summary>
    public const float BudgetRoom = 124;

    /// <summary>The tallest a window can be and still leave the coins and diamonds in sight on a wide screen.</summary>
    public const float TallestWindow = 1080 - BudgetRoom - ScreenEdge;

    public static readonly Color Paper = Color.Hex(0xFFF9EE);
    public static readonly Color PaperLip = Color.Hex(0xE3D2B8);
    public static readonly Color Cream = Color.Hex(0xFCF0DA);
    public static readonly Color Sand = Color.Hex(0xF1E6D3);
    public static readonly Color Track = Color.Hex(0xE9DECB);
    public static readonly Color Ink = Color.Hex(0x3D3552);
    public static readonly Color SoftInk = Color.Hex(0x857B99);
    public static readonly Color Green = Color.Hex(0x5DBE68);
    public static readonly Color GreenLip = Color.Hex(0x419E4E);
    public static readonly Color Mustard = Color.Hex(0xF4C152);
    public static readonly Color MustardLip = Color.Hex(0xDA9E2E);
    public static readonly Color Red = Color.Hex(0xEE6352);
    public static readonly Color Coral = Color.Hex(0xF2806B);
    public static readonly Color Teal = Color.Hex(0x4FB0A5);
    public static readonly Color Lilac = Color.Hex(0xA58FD8);
    public static readonly Color Violet = Color.Hex(0x8A6BCF);
    public static readonly Color Sky = Color.Hex(0x58B3E8);
    public static readonly Color Pink = Color.Hex(0xF08BB8);

    /// <summary>The face of a chosen card or day, inside a mustard rim.</summary>
    public static readonly Color ChosenCard = Color.Hex(0xFFF6DC);

    /// <summary>Green and red that are dark enough to read as text on paper.</summary>
    public static readonly Color GoodInk = Color.Hex(0x3E9A4B);
    public static readonly Color BadInk = Color.Hex(0xD9483A);

    /// <summary>What dims the world behind a window.</summary>
    public static readonly Color Backdrop = Ink.WithAlpha(0.6f);

    public static readonly (Color, float) Shadow = (Ink.WithAlpha(0.2f), 8);

    /// <summary>A white pill, to be tinted.</summary>
    public static readonly Sprite Pill = new PanelSprite(Color.White, PanelSprite.Round, "pill");

    /// <summary>A white rectangle, to be tinted.</summary>
    public static readonly Sprite Blank = new PanelSprite(Color.White, 0, "blank");

    /// <summary>Paper on its lip, with a shadow.</summary>
    public static PanelSprite PaperPanel(float radius, string name = "paper") =>
        new(Paper, radius, name) { Lip = (PaperLip, LipDepth), Shadow = Shadow };
}
