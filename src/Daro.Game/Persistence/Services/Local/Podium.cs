using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Persistence;

/// <summary>
/// A board's best three, each in a ring of their medal's colour over their name and score, on steps of gold, silver and
/// bronze that carry their rank.
/// </summary>
internal static class Podium
{
    public const int Places = 3;

    private static readonly Color[] Medals = [Color.Hex(0xE8AE2F), Color.Hex(0x9FB7CF), Color.Hex(0xC9835A)];

    // The steps stand in the order second, first, third, and the shadow they cast reaches this far below them.
    private static readonly int[] Order = [1, 0, 2];
    private const float ShadowBelow = 16;

    private static readonly float[] PortraitSizes = [124, 112, 104];
    private const float Ring = 7;

    // A portrait's ring stands on a darker edge of its medal's colour, as the kit's round buttons do.
    private static readonly Sprite[] Rings =
    [
        .. Medals.Select(
            (medal, place) =>
                new PanelSprite(medal, PanelSprite.Round, $"podium-ring-{place + 1}")
                {
                    Lip = (medal.Darker(0.22f), Theme.LipDepth),
                    Shadow = Theme.Shadow,
                }
        ),
    ];
    private static readonly float[] RankSizes = [96, 80, 64];

    /// <summary>The best of <paramref name="entries"/>, however few, on their steps.</summary>
    public static UiNode Of(List<LeaderboardEntry> entries, string icon)
    {
        var places = Order.Where(place => place < entries.Count).ToList();
        return Stack(
                Drawn($"UI/podium/shadow-{places.Count}").At(Anchor.Bottom),
                Row(places.Select(place => Place(entries[place], place, icon))).Gap(0).Across(Align.End)
            )
            .Named("Podium")
            .Padding(0, 0, 0, ShadowBelow);
    }

    private static UiNode Place(LeaderboardEntry entry, int place, string icon)
    {
        var step = Step(place);
        return Column(
                new Image(Rings[place])
                    .Named("Ring")
                    .Size(PortraitSizes[place] + 2 * Ring, PortraitSizes[place] + 2 * Ring + Theme.LipDepth)
                    .Padding(0, 0, 0, Theme.LipDepth)
                    .AlignSelf(Align.Center)
                    .Holding(LeaderboardView.Portrait(entry, PortraitSizes[place])),
                Heading(Typed(NameRules.Shown(entry.Player))).Centered(),
                Text(Amount(icon, entry.Score.Grouped())).Centered(),
                step
            )
            .Named($"Place{place + 1}")
            .Gap(6)
            .Width(step.NaturalWidth);
    }

    private static UiNode Step(int place)
    {
        var rank = Heading(Raw(place + 1))
            .Named("Rank")
            .FontSize(RankSizes[place])
            .Ink(Color.White)
            .Set(label => label.Outline = Medals[place].Darker(0.2f));
        return Column(Drawn($"UI/podium/top-{place + 1}"), Drawn($"UI/podium/front-{place + 1}").Holding(rank))
            .Named("Step")
            .Gap(0);
    }

    /// <summary>A drawing at the size it was drawn to.</summary>
    private static Image Drawn(string path)
    {
        var sprite = Resources.Require<Sprite>(path);
        return new Image(sprite).Size(sprite.Size.X, sprite.Size.Y);
    }
}
