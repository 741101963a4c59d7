/*
 * Builds a profile row with a heart, a title, a slider and a status ribbon, and Show sets the
 * slider, the ribbon's wording and its tint from one relationship value.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.PetsNpcs;

/// <summary>A profile's row for how close a neighbour or a pet is to the character.</summary>
internal sealed class RelationGauge
{
    private const int Closest = 1000;

    /// <summary>Added to the relationship, so that the bar is never quite empty.</summary>
    private const int BarOffset = 70;

    private static readonly (string Key, Color Colour)[] Statuses =
    [
        ("RelationNeutral", Color.Hex(0xC9CBBC)),
        ("RelationModerate", Color.Hex(0xE0D11C)),
        ("RelationGood", Color.Hex(0xC6E01B)),
        ("RelationPerfect", Color.Hex(0xE0D11C)),
    ];

    private readonly Label statusText = Caption();
    private readonly Image statusContainer;

    public RelationGauge(Wording title)
    {
        statusContainer = Ribbon(statusText, Theme.Track);
        statusText.Ink(Theme.Ink);
        Row = ListRow(
            Framed(Icon("heart", 64)),
            Column(UiKit.Row(Heading(title).Flex(), statusContainer), Bar).Gap(10).Flex()
        );
    }

    public UiNode Row { get; }

    public Slider Bar { get; } = UiKit.Bar(Theme.Coral).Range(0, Closest + BarOffset).Height(28);

    public void Show(float relationShip)
    {
        Bar.Value = relationShip + BarOffset;
        // The cast cuts off the fraction: 600 gives 4 * 600 / 1000 = 2.4, so entry 2,
        // RelationGood. A value of 1000 gives 4, which is past the end of Statuses, so the clamp
        // brings it back to 3; values below zero end at 0.
        var level = (int)(Statuses.Length * relationShip / Closest);
        var (key, colour) = Statuses[Math.Clamp(level, 0, Statuses.Length - 1)];
        statusText.Text = Texts.Get(key);
        statusContainer.Tinted(colour);
    }
}
