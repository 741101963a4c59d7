using Daro.Engine.Animation;
using Daro.Game.Persistence;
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

        /// <summary>How high above the screen's foot the player's home stands in the town, in UI units.</summary>
        private const float HomeHeight = 196;

        private const float HomeWidth = 266;
        private const float HopHeight = 30;

        /// <summary>
        /// The town under the sky of the launch screen, with the game's name over it and the player's home hopping in
        /// the middle of the street. The town is wider than any screen, so that its edges are never seen.
        /// </summary>
        private static Canvas Build()
        {
            var town = new Image(Sprite.Named("UI/loading-town")).Named("Town").Size(2800, 800).At(Anchor.Bottom, 0, 0);
            var home = new Image(Sprite.Named("UI/loading-home"))
                .Size(HomeWidth, HomeWidth * 8 / 7)
                .At(Anchor.Bottom)
                .Animated(Clip.Loop("Hop", HopSeconds, Hop));
            var shadow = new Image(Theme.Pill)
                .Tinted(Theme.Ink.WithAlpha(0.16f))
                .Size(170, 26)
                .Animated(Clip.Loop("Hop", HopSeconds, Shrink));
            var words = Pill(Heading("LoadingPleaseWait"), Row(Enumerable.Range(0, DotCount).Select(Dot)).Gap(12))
                .Named("Words")
                .With(new FadesWhileCovered(WindowEdges.CutAcross));
            var screen = WelcomeScene
                .Curtain()
                .Holding(
                    town,
                    shadow.CenteredAt(Anchor.Bottom, 0, HomeHeight),
                    Stack(home).Size(HomeWidth, HomeWidth * 8 / 7).At(Anchor.Bottom, 0, HomeHeight),
                    words.At(Anchor.Bottom, 0, 56)
                );
            // Shown whole at once: a load holds up the frames, which would leave a fade half done over the last screen.
            return new Canvas("Loading", SortOrders.Loading).Cover().Holding(screen);
        }

        /// <summary>One of the dots after the words, which rise one after another in time with the house.</summary>
        private static UiNode Dot(int index) =>
            new Image(Theme.Pill)
                .Tinted(Theme.Lilac)
                .Size(14)
                .AlignSelf(Align.Center)
                .Animated(
                    Clip.Loop(
                        "Wave",
                        HopSeconds * 1.5f,
                        (dot, t) =>
                        {
                            var phase = (t - index / (float)DotCount + 1) % 1;
                            dot.LocalPosition = new Vector3(0, 8 * MathF.Max(0, MathF.Sin(phase * MathF.Tau)), 0);
                        }
                    )
                );

        private static float Height(float t) => 4 * t * (1 - t);

        private static void Hop(Node house, float t)
        {
            var squash = 0.14f * MathF.Max(0, 1 - 3 * Height(t));
            house.LocalPosition = new Vector3(0, HopHeight * Height(t), 0);
            house.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        }

        /// <summary>The house's shadow on the street, which narrows as the house rises.</summary>
        private static void Shrink(Node shadow, float t) => shadow.LocalScale = new Vector3(1 - 0.3f * Height(t), 1, 1);
    }
}
