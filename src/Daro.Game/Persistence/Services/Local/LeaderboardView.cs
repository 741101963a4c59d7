using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Persistence;

/// <summary>This computer's leaderboards and achievements, a tab each.</summary>
internal static class LeaderboardView
{
    public const string AchievementsTab = "LeaderboardAchievements";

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

    /// <summary>The best three on a podium, and everyone after them in a list; a podium alone stands in the middle.</summary>
    private static UiNode Ranking(List<LeaderboardEntry> entries, string icon)
    {
        if (entries.Count == 0)
            return Column(Icon(icon, 140).AlignSelf(Align.Center), Note("LeaderboardEmpty").FontSize(28).Centered())
                .Along(Align.Center);
        var after = entries.Skip(Podium.Places).Select((entry, index) => Entry(entry, index + Podium.Places, icon));
        return entries.Count > Podium.Places
            ? Column(Podium.Of(entries, icon), Scroll(Column(after)))
            : Column(Podium.Of(entries, icon)).Along(Align.Center);
    }

    private static Image Entry(LeaderboardEntry entry, int place, string icon) =>
        ListRow(
            new Image(Theme.Pill).Tinted(Theme.Lilac).Size(68).Holding(Heading(Raw(place + 1)).Ink(Color.White)),
            Portrait(entry, 68),
            Heading(Typed(NameRules.Shown(entry.Player))).Flex(),
            Heading(Amount(icon, entry.Score.Grouped()))
        );

    /// <summary>
    /// The character's own portrait where this computer keeps one, and a stand-in of their own where not, drawn closer
    /// so that its head fills the ring as a portrait's does.
    /// </summary>
    public static Image Portrait(LeaderboardEntry entry, float size)
    {
        var avatar = Avatar(size, out var portrait).AlignSelf(Align.Center);
        portrait.Sprite = Helpers.LoadSpriteFromFile(entry.Player);
        if (portrait.Sprite is null)
        {
            portrait.Sprite = Helpers.StandInPortrait(entry.Player);
            portrait.CloserIn(size, StandInZoom, StandInCutTop);
        }
        return avatar;
    }

    // A stand-in is drawn on a square of 48 with room over the hair and below the shoulders.
    private const float StandInZoom = 1.35f;
    private const float StandInCutTop = 4f / 48;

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
