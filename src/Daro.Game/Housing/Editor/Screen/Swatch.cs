/*
 * A round toggle that shows a sample of one colour or pattern. The constructor picks a tinted
 * image for a plain colour key or a key without a pattern, and Restyle swaps the background that
 * forms the ring.
 */
namespace Daro.Game.Housing;

/// <summary>One of a piece's colours or patterns, with a ring round it while it is the chosen one.</summary>
internal sealed class Swatch : Toggle
{
    private const float Diameter = 58;
    private const float RingRoom = 7;

    private static readonly Sprite Plain = new PanelSprite(Theme.Track, PanelSprite.Round, "swatch");

    private static readonly Sprite Chosen = new PanelSprite(Color.White, PanelSprite.Round, "swatch-chosen")
    {
        Rim = (Theme.Ink, 4),
    };

    public Swatch(string key, Color color)
        : base(Plain)
    {
        var pattern = InteractiveItem.IsPlainColor(key) ? null : InteractiveItem.PatternOf(key);
        var sample = pattern is null ? new Image(Theme.Pill).Tinted(color) : new Image(new TextureSprite(pattern));
        // The clip radius is 58 / 2 - 7 = 22, half the 44 left inside the ring's room, so the
        // sample comes out round.
        var dot = new UiNode("Sample").Cover(RingRoom).Clipped(Diameter / 2 - RingRoom).Holding(sample.Cover());
        this.Named(key).Size(Diameter).Holding(dot);
    }

    protected override void Restyle() => Sprite = IsOn ? Chosen : Plain;
}
