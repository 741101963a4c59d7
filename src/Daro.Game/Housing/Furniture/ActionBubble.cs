namespace Daro.Game.Housing;

/// <summary>
/// A round button with an icon and a countdown ring that floats over an object, and keeps clear of the HUD. It
/// starts hidden.
/// </summary>
public sealed class ActionBubble : WorldCanvas
{
    private const float Diameter = 96;

    public ActionBubble()
        : base("Action")
    {
        Icon = new Image().Named("Icon").Cover(20);
        Countdown = new Image(new RingSprite(Color.Hex(0xF59A3C), 9)) { Fill = FillDirection.Radial }
            .Named("Countdown")
            .Cover();
        IconContainer = new ColourfulButton().Named("IconContainer").Size(Diameter).Holding(Icon, Countdown);
        this.Holding(IconContainer).Hidden();
        Add(new KeepApart());
    }

    public static Sprite DefaultBackground { get; } =
        new PanelSprite(Theme.Paper, PanelSprite.Round, "bubble") { Shadow = (Theme.Ink.WithAlpha(0.3f), 10) };

    public Button IconContainer { get; }
    public Image Icon { get; }
    public Image Countdown { get; }

    /// <summary>Keeps its colours while it cannot be clicked, since it is then showing what is on the way.</summary>
    private sealed class ColourfulButton() : Button(DefaultBackground)
    {
        protected override void Restyle() { }
    }
}
