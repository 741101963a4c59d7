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

        private static Canvas Build()
        {
            var house = Icon("home", 110).Pivot(Anchor.Bottom).Animated(Clip.Loop("Hop", 0.7f, Hop));
            var card = Card(house, Heading("LoadingPleaseWait").Centered()).Padding(56, 56, 56, 36);
            return Modal(card, SortOrders.Loading).Named("Loading");
        }

        private static void Hop(Node house, float t)
        {
            var height = 4 * t * (1 - t);
            var squash = 0.14f * MathF.Max(0, 1 - 3 * height);
            house.LocalPosition = new Vector3(0, 26 * height, 0);
            house.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
        }
    }
}
