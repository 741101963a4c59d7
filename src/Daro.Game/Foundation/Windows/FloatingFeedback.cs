using Daro.Engine.Animation;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Foundation;

/// <summary>A toast: one line that takes the place of any toast still on screen.</summary>
public static class FloatingFeedback
{
    private const string Path = "Prefabs/UI/FloatingFeedback";
    private const float Seconds = 4.1f;
    private const string Highlight = "FD9D39";
    private const string HighlightShadow = "434343";

    public static void Show(string text)
    {
        App.Current.Scenes.Tagged(Tags.Feedback).ForEach(old => old.Destroy());
        var toast = Resources.Instantiate<Toast>(Path);
        toast.Text.Text = text;
        toast.Shadow.Text = text.Replace(Highlight, HighlightShadow);
        toast.Node.DestroyAfter(Seconds);
    }

    private sealed class Toast : Component
    {
        public Label Text = null!;
        public Label Shadow = null!;
    }

    private sealed class ToastView() : View<Toast>(Path)
    {
        private const float FadeSeconds = 0.25f;

        protected override UiNode Build(Toast toast)
        {
            var container = new Image(new PanelSprite(Theme.Ink.WithAlpha(0.92f), 36))
                .Named("Container")
                .At(Anchor.Top)
                .Padding(36, 17)
                .MaxWidth(1100)
                .Holding(
                    Line("Shadow", Theme.Ink.Darker(0.5f))
                        .Set(s => s.AnchoredPosition = new(0, -2))
                        .Ref(out toast.Shadow),
                    Line("Text", Color.White).Ref(out toast.Text)
                )
                .Animated(Clip.Once("Float", Seconds, (node, t) => Float((UiNode)node, t * Seconds)));
            return new Canvas(sortOrder: SortOrders.Toast) { Tag = Tags.Feedback }.Holding(container);
        }

        private static Label Line(string name, Color color) => Heading().Wrapped().Centered().Ink(color).Named(name);

        private static void Float(UiNode container, float age)
        {
            var risen = MathF.Min(1, age / FadeSeconds);
            container.Alpha = MathF.Min(risen, (Seconds - age) / FadeSeconds);
            container.AnchoredPosition = new Vector2(0, -250 + 40 * Ease.OutBack(risen));
        }
    }
}
