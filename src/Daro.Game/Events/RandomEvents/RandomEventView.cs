using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

internal sealed class RandomEventView() : WindowView<RandomEventDialog>(Path)
{
    public const string Path = "Prefabs/UI/RandomEvent";

    private const int MostOptions = 3;

    private static readonly Color GainInk = Color.Bytes(89, 188, 0);
    private static readonly Color LossInk = Color.Bytes(255, 0, 0);

    /// <summary>Room for one of the wide pictures that head the events' windows.</summary>
    public static Image Illustration() => new Image().Size(800, 350).AlignSelf(Align.Center);

    /// <summary>The last option is always the one that lets things be.</summary>
    public static IEnumerable<UiNode> Options(IReadOnlyList<(string Title, Action Choose)> options) =>
        options
            .Take(MostOptions)
            .Select(
                (option, index) =>
                    Button(Raw(option.Title), index < options.Count - 1 ? Tone.Info : Tone.Quiet, option.Choose)
                        .Named($"Option{index + 1}")
            );

    public static IEnumerable<UiNode> Changes(RandomEventOptionResult result) =>
        new (string Name, string Icon, int Value)[]
        {
            ("Exp", "exp", result.Experience),
            ("Money", "coin", result.Money),
            ("Fun", "fun", result.Fun),
            ("Energy", "energy", result.Energy),
            ("Social", "social", result.Social),
        }
            .Where(change => change.Value != 0)
            .Select(change => Change(change.Icon, change.Value).Named(change.Name));

    public static UiNode Change(string icon, int value) =>
        ListRow(Icon(icon, 56), Title(Raw($"{value:+0;-0}")).FontSize(36).Ink(value > 0 ? GainInk : LossInk)).Gap(10);

    protected override UiNode Build(RandomEventDialog c) =>
        Window(
                "RandomEventTitle",
                "dice",
                close: null,
                Illustration().Ref(out c.Image),
                Text().Named("Message").Centered().Ref(out c.Message),
                Column().Named("ChoicesFrame").Gap(12).Ref(out c.ChoicesFrame),
                Buttons().Named("ResultFrame").Hidden().Ref(out c.ResultFrame),
                Button("Ok", Tone.Go, () => c.Node.Destroy())
                    .Dismissing()
                    .Named("ButtonClose")
                    .MinWidth(280)
                    .AlignSelf(Align.Center)
                    .Ref(out c.ButtonClose)
            )
            .Headed(Theme.Violet)
            .Width(880)
            .Set(window => c.Title = window.Title);
}
