/*
 * Builds the HUD's backgrounds and progress rings once and hands each to the index under "UI/"
 * plus its name. Four of them come in pairs, the VIP look having the plain name with "-vip" at its
 * end.
 */
namespace Daro.Game.Foundation;

/// <summary>The panels of the HUD, in its normal look and in its VIP look.</summary>
internal sealed class HudSprites : IResourceSource
{
    private const float ClockRing = 8;

    public void Register(ResourceIndex index)
    {
        Sprite[] sprites =
        [
            Theme.PaperPanel(32, "time-bg"),
            Gilded(Color.Hex(0xF8EEFF), "time-bg-vip"),
            Theme.PaperPanel(32, "character-hud"),
            Gilded(Theme.Violet, "character-hud-vip"),
            new RingSprite(Theme.Track, ClockRing, "progress-bar-bg"),
            new RingSprite(Color.Hex(0xE2D0F5), ClockRing, "progress-bar-bg-vip"),
            new RingSprite(Theme.Sky, ClockRing, "radial-progress-blue"),
            new RingSprite(Theme.Pink, ClockRing, "radial-progress-pink"),
            new PanelSprite(Theme.Paper.WithAlpha(0.3f), 38, "bottom-bar"),
            new PanelSprite(Theme.Violet, 38, "bottom-bar-vip") { Rim = (Theme.Mustard, 4) },
        ];
        // Each lambda captures its own loop variable, so "UI/time-bg" gives the time-bg sprite,
        // and the same object at each request.
        foreach (var sprite in sprites)
            index.Add($"UI/{sprite.Name}", () => sprite);
    }

    /// <summary>
    /// The bottom-bar-vip panel is not made here because it has the rim but neither lip nor shadow.
    /// </summary>
    private static PanelSprite Gilded(Color face, string name) =>
        new(face, 32, name)
        {
            Rim = (Theme.Mustard, 4),
            Lip = (Theme.MustardLip, Theme.LipDepth),
            Shadow = Theme.Shadow,
        };
}
