using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Persistence;

/// <summary>This computer's leaderboards and achievements, a tab each.</summary>
internal static class LeaderboardView
{
    public const string AchievementsTab = "LeaderboardAchievements";

    private static readonly Color[] Medals = [Color.Hex(0xE8AE2F), Color.Hex(0x9FB7CF), Color.Hex(0xC9835A)];

    /// <param name="shown">A board's id or <see cref="AchievementsTab"/>; anything else opens the first board.</param>
    public static void Open(LocalGameServices records, string? shown)
    {
        var settings = Settings.Instance;
        (string Id, string Title, string Icon)[] boards =
        [
            (settings.HighestLevelLeaderBoardId, "LeaderboardLevel", "star"),
            (settings.RichestLeaderBoardId, "LeaderboardRichest", "coin"),
            (settings.BasketballScorersLeaderboard, "LeaderboardBasketball", "trophy"),
        ];
        TabPage[] tabs =
        [
            .. boards.Select(board => Tab(board.Title, Ranking(records.Ranking(board.Id), board.Icon))),
            Tab(AchievementsTab, Achievements(records)),
        ];

        var controller = new WindowController();
        var window = Window(
            "Leaderboards",
            "leaderboard",
            controller.OnClose,
            Tabs(out _, tabs),
            Note("LeaderboardsNote").Centered()
        );
        Modal(window.Size(1140, 880)).Named("Leaderboards").With(controller).Spawn();
        var position = shown == AchievementsTab ? boards.Length : Array.FindIndex(boards, board => board.Id == shown);
        tabs[Math.Max(0, position)].Tab.IsOn = true;
    }

    // The podium's steps, first to third; they stand in the order second, first, third.
    private static readonly float[] StepHeights = [230, 168, 120];
    private static readonly int[] PodiumOrder = [1, 0, 2];

    // Each step carries the board's own picture, and its player's portrait stands on it; both largest for the winner.
    private static readonly float[] StepIconSizes = [100, 80, 68];
    private static readonly float[] PortraitSizes = [132, 116, 108];

    private static readonly Sprite[] Steps = [.. Medals.Select(StepSprite)];

    // The lit top face of each step, as deep as this.
    private const float StepTop = 30;
    private static readonly Sprite[] Tops = [.. Medals.Select(TopSprite)];

    /// <summary>The best three on a podium, and everyone after them in a list.</summary>
    private static UiNode Ranking(List<LeaderboardEntry> entries, string icon) =>
        entries.Count == 0
            ? Column(Icon(icon, 140).AlignSelf(Align.Center), Note("LeaderboardEmpty").FontSize(28).Centered())
                .Along(Align.Center)
            : Column(
                Row(from place in PodiumOrder where place < entries.Count select Step(entries[place], place, icon))
                    .Named("Podium")
                    .Gap(20)
                    .Along(Align.Center)
                    .Across(Align.End),
                Scroll(Column(entries.Skip(Medals.Length).Select((entry, after) => Entry(entry, after + 3, icon))))
            );

    private static UiNode Step(LeaderboardEntry entry, int place, string icon) =>
        Column(
                Portrait(entry, PortraitSizes[place]).Holding(Medal(place, 56).At(Anchor.BottomRight, 6, -6)),
                Heading(Typed(NameRules.Shown(entry.Player))).Centered(),
                Text(Amount(icon, entry.Score.Grouped())).Centered(),
                Panel(Steps[place])
                    .Height(StepHeights[place])
                    .Padding(0, StepTop, 0, 0)
                    .Holding(
                        Panel(Tops[place]).Named("Top").Cover(new(0, 0, 0, StepHeights[place] - StepTop)),
                        Icon(icon, StepIconSizes[place])
                    )
            )
            .Named($"Place{place + 1}")
            .Gap(6)
            .Width(260);

    private static Image Entry(LeaderboardEntry entry, int place, string icon) =>
        ListRow(
            Medal(place, 68),
            Portrait(entry, 68),
            Heading(Typed(NameRules.Shown(entry.Player))).Flex(),
            Heading(Amount(icon, entry.Score.Grouped()))
        );

    /// <summary>The character's own portrait where this computer keeps one, and a stand-in of their own where not.</summary>
    private static Image Portrait(LeaderboardEntry entry, float size)
    {
        var avatar = Avatar(size, out var portrait).AlignSelf(Align.Center);
        portrait.Sprite = Helpers.LoadSpriteFromFile(entry.Player) ?? Helpers.StandInPortrait(entry.Player);
        return avatar;
    }

    /// <summary>A step of the podium: a block in its medal's colour, standing on a darker edge of the same.</summary>
    private static PanelSprite StepSprite(Color medal, int index) =>
        new(medal, 20, $"podium-{index + 1}")
        {
            Lip = (medal.Darker(0.22f), Theme.LipDepth * 2),
            Shadow = Theme.Shadow,
        };

    private static PanelSprite TopSprite(Color medal, int index) =>
        new(medal.Lighter(0.3f), 20, $"podium-top-{index + 1}") { FlatBottom = true };

    private static Image Medal(int place, float size) =>
        new Image(Theme.Pill)
            .Tinted(place < Medals.Length ? Medals[place] : Theme.Lilac)
            .Size(size)
            .Holding(Heading(Raw(place + 1)).Ink(Color.White));

    private static UiNode Achievements(LocalGameServices records) =>
        Column(
            Scroll(
                Column(
                    from achievement in CommonDatabase.Instance.Achievements
                    let done = records.IsCompleted(achievement.Key)
                    orderby done descending
                    select ListRow(
                        Framed(Icon(done ? "trophy" : "lock", 56)),
                        Lines(Heading(Raw(achievement.Name)), Note(Raw(achievement.Description))).Flex(),
                        done ? Ribbon(Caption("AchievementEarned"), Theme.Green) : null
                    )
                )
            )
        );
}
