namespace Daro.Game.Housing;

/// <summary>
/// The bar and the warning sign that float over a bowl or litter box, on a point of their own from which they rise
/// clear of a pet's name plate. Both start hidden.
/// </summary>
public sealed class UsageGauge : WorldCanvas
{
    private static readonly Sprite Track = new PanelSprite(Theme.Ink.WithAlpha(0.7f), PanelSprite.Round);
    private static readonly Sprite Filling = new PanelSprite(Color.White, PanelSprite.Round);

    public UsageGauge()
        : base("Gauge")
    {
        UnitsPerWorldUnit = 60;
        Layout = new ColumnLayout { Gap = 4, Across = Align.Center };
        Warning = new Image(Sprite.Named("Icons/furniture-signs/empty")).Named("WarningIcon").Size(44).Hidden();
        Bar = new Slider(Track, Filling) { MaxValue = FurniturePet.FullUsage }
            .Named("Progress")
            .Size(76, 14)
            .Hidden();
        this.Holding(Warning, Bar);
        Add(new KeepApart(staysOnItsObject: true));
    }

    public Slider Bar { get; }
    public Image Warning { get; }
}
