/*
 * Pictures the parts of the UI kit, the icons, a popup over the running game and the loading
 * screen. Kit lays out a sample window beside controls and world parts, composed from small
 * builders that return nodes and so nest freely. Icons gathers sprites from the resources instead,
 * and so follows what is there without a list to maintain. Question is the only one that plays a
 * game, because its popup comes from the HUD's energy need.
 */
using Daro.Driver;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Workbench.Shots;

/// <summary>Every part of the UI kit, every icon, and the painted panels that the HUD swaps by path.</summary>
internal sealed class KitShots : IShots
{
    private const float ColumnsPerRow = 2.6f;

    public IEnumerable<Shot> Shots =>
        [new("ui-kit", Kit), new("icons", Icons), new("popup", Question), new("loading", Waiting)];

    private static Texture Kit(Studio studio)
    {
        // The window stands beside a column 760 wide; nothing appears until Spawn, and a second
        // then passes before the picture.
        Modal(Row(SampleWindow(), Column(Controls(), WorldParts()).Width(760)).Gap(40)).Spawn();
        return studio.Run(1).Screen();
    }

    private static Texture Icons(Studio studio)
    {
        // Loads each sprite once into a list, because the list is gone through twice below.
        var all = Resources.List<Sprite>().Select(path => (path, Sprite: Resources.Require<Sprite>(path))).ToList();
        // Bitmaps count only under UI/; SVG sprites are taken from anywhere and come first on the
        // sheet.
        var painted = all.Where(entry => entry.path.StartsWith("UI/") && entry.Sprite is not SvgSprite);
        List<Sprite> icons =
        [
            .. all.Select(entry => entry.Sprite).OfType<SvgSprite>(),
            .. painted.Select(entry => entry.Sprite),
        ];
        // Chooses columns so that there are about 2.6 to a row: 260 icons give the root of 676, so
        // 26 columns by 10 rows. Rounding up keeps a fraction from costing a column.
        return studio.Sheet(icons, columns: (int)MathF.Ceiling(MathF.Sqrt(icons.Count * ColumnsPerRow)));
    }

    private static Texture Question(Studio studio)
    {
        var game = AtHome.Settle(studio.Play(ShowHomes.Hostel())).Click("FollowButton");
        var energy = UIManager.Instance.Character.NeedEnergy;
        // The bar is set low and the offer then opened directly, so the shot needn't wait for
        // energy to run down.
        energy.SetBar(2);
        energy.OfferAd();
        game.Wait(1);
        return studio.Screen();
    }

    private static Texture Waiting(Studio studio)
    {
        Loading.Show();
        return studio.Run(1).Screen();
    }

    /// <summary>
    /// The bar's 0.3 and the label "3 / 10" are set apart from each other, so change them together.
    /// The close action is empty because the window is only pictured.
    /// </summary>
    private static WindowPanel SampleWindow()
    {
        var tasks = Column(
            Task(1, "Icons/grey-icons/watch-tv", Button("Collect", Tone.Go)),
            Task(2, "Icons/grey-icons/game", Button("Collect", Tone.Go)),
            Task(5, "ask", Button("Cancel", Tone.Quiet)),
            Task(6, "gift", Button("Collect", Tone.Go).Set(b => b.Interactable = false)),
            Task(3, "Icons/grey-icons/chat", Button("Collect", Tone.Go)),
            Task(4, "Icons/grey-icons/knockdoor", Button("Collect", Tone.Go))
        );
        return Window(
                "DailyTasks",
                "task",
                () => { },
                Tabs(out _, Tab("TasksToday", Scroll(tasks)), Tab("Achievements", Text())),
                Row(
                    Bar().Flex().Set(bar => bar.Value = 0.3f),
                    Heading(Raw("3 / 10")),
                    Button(Raw("+3"), Tone.Special, icon: "chest-3")
                )
            )
            .Height(960);
    }

    /// <summary>
    /// The id builds two text keys, so 5 needs both DailyTask-5 and DailyTask-5-Desc.
    /// </summary>
    private static Image Task(int id, string icon, Button button) =>
        ListRow(
            Framed(Icon(icon, 64)),
            Lines(Heading($"DailyTask-{id}"), Note($"DailyTask-{id}-Desc")).Flex(),
            Heading(Coins(25)),
            button
        );

    private static Image Controls()
    {
        // Shared by both chips below, so that they act as one choice, with the first switched on.
        var group = new ToggleGroup();
        // The sample holds a tag and a non-ASCII letter to show how a field treats typed markup,
        // while the text block below uses the same tag for bold.
        var email = Checked(Field().Set(field => field.Text = "ada@<b>şehir"), out var input);
        input.ShowError(Texts.Get("InvalidEmail"));
        return Card(
            Text(
                Raw(
                    "Text can be <b>bold</b>, <color=#f5523d>coloured</color> or <size=40>large</size>, hold <sprite name=diamond> and wrap. ¿Ñandú? İğne, çörek."
                )
            ),
            Row(
                Button("Yes", Tone.Chosen),
                Button("No", Tone.Danger),
                IconButton("left", Tone.Info),
                RoundButton("plus", Tone.Go),
                Spinner()
            ),
            Row(Field("CharacterName").Flex(), Dropdown(out _, "Confirm", "Cancel")),
            email,
            Row(
                    Chip("Cat", "paw").InGroup(group).Set(chip => chip.IsOn = true),
                    Chip(default, "sofa").InGroup(group),
                    Slider(0, 1).Flex().Set(s => s.Value = 0.6f)
                )
                .Gap(22),
            Grid(
                4,
                Offer("shirt").Set(cell => cell.Selected = true),
                Offer("gift").Holding(Badge().Set(badge => badge.Count = 3)),
                Offer("key").Set(cell => cell.Interactable = false),
                Well(Ribbon(Caption(Raw("New")), Theme.Coral), Note(Raw("A well")).Centered())
            )
        );
    }

    /// <summary>
    /// Has no click action; callers set the selected, disabled or badged state on the cell that is
    /// returned.
    /// </summary>
    private static CellButton Offer(string icon) => Cell(null, Icon(icon, 84), Caption(Diamonds(12)).Centered());

    /// <summary>
    /// The ring is captured from the out variable, which Ring has already assigned by the time Set
    /// runs the lambda.
    /// </summary>
    private static UiNode WorldParts() =>
        Row(
            Tile("map", "HudTown"),
            Avatar(110, out _).Holding(Ring(Theme.Lilac, out var ring).Set(_ => ring.FillAmount = 0.7f)),
            Pill(Icon("coin"), Heading(Raw("1.24K"))),
            Bubble(Heading(Raw("Nice place!")))
        );
}
