using Daro.Engine.Animation;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Foundation;

/// <summary>The overlay that covers the screen while a scene loads or the server is awaited. Shows are not counted.</summary>
public static class Loading
{
    private const string Path = "Prefabs/UI/Loading";

    public static bool IsShown => Shown.Overlay.Exists();

    private static Holder Shown => App.Current.State<Holder>();

    /// <summary>An overlay that is already up moves into the active scene, so that it outlasts the one being left.</summary>
    public static void Show()
    {
        if (Shown.Overlay.OrNull() is { } overlay)
            overlay.MoveToScene(App.Current.Scenes.Active);
        else
            Shown.Overlay = Resources.Instantiate(Path);
    }

    public static void Hide()
    {
        Shown.Overlay.OrNull()?.Destroy();
        Shown.Overlay = null;
    }

    private sealed class Holder
    {
        public Node? Overlay { get; set; }
    }

    private sealed class LoadingView : IResourceSource
    {
        public void Register(ResourceIndex index) => index.AddTemplate(Path, Build);

        private const int DotCount = 3;
        private const float HopSeconds = 0.7f;

        private static Canvas Build()
        {
            var house = Icon("home", 110).Pivot(Anchor.Bottom).Animated(Clip.Loop("Hop", HopSeconds, Hop));
            var scene = Stack(Icon("hill", 0).Size(420, 168), Stack(house).Size(110, 120).At(Anchor.Bottom, 0, -10));
            var dots = Row(Enumerable.Range(0, DotCount).Select(Dot)).Gap(14).AlignSelf(Align.Center);
            var card = Card(scene, Heading("LoadingPleaseWait").Centered(), dots).Gap(18).Padding(48, 40, 48, 40);
            // Centred on the whole screen, since it often stands alone between two scenes.
            return Modal(card, SortOrders.Loading).Named("Loading").Padding(Theme.ScreenEdge);
        }

        /// <summary>One of the dots under the words, which rise one after another in time with the house.</summary>
        private static UiNode Dot(int index) =>
            new Image(Theme.Pill)
                .Tinted(Theme.Lilac)
                .Size(18)
                .Animated(
                    Clip.Loop(
                        "Wave",
                        HopSeconds * 1.5f,
                        (dot, t) =>
                        {
                            var phase = (t - index / (float)DotCount + 1) % 1;
                            dot.LocalPosition = new Vector3(0, 10 * MathF.Max(0, MathF.Sin(phase * MathF.Tau)), 0);
                        }
                    )
                );

        private static void Hop(Node house, float t)
        {
            var height = 4 * t * (1 - t);
            var squash = 0.14f * MathF.Max(0, 1 - 3 * height);
            house.LocalPosition = new Vector3(0, 26 * height, 0);
            house.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        }
    }
}
