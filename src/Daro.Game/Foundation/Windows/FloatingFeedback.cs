using Daro.Engine.Animation;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Foundation;

/// <summary>
/// A toast: one line that takes the place of any toast still on screen. It shows under the clock, beside rather than
/// over what someone is saying there.
/// </summary>
public static class FloatingFeedback
{
    private const string Path = "Prefabs/UI/FloatingFeedback";
    private const float Seconds = 4.1f;
    private const string Highlight = "FD9D39";
    private const string HighlightShadow = "434343";
    private const float Below = 250;
    private const float Rise = 40;
    private const float PaddingAcross = 36;
    private const float PaddingDown = 17;

    /// <summary>How tall a line of a toast's text stands.</summary>
    private const float LineHeight = 38;

    /// <summary>How far below the screen's top a toast of one line ends, once it has risen into place.</summary>
    public const float Foot = Below - Rise + 2 * PaddingDown + LineHeight;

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
        private const float Gap = 16;
        private const float GlidePerSecond = 2400;

        protected override UiNode Build(Toast toast)
        {
            var container = new Image(new PanelSprite(Theme.Ink.WithAlpha(0.92f), 36))
                .Named("Container")
                .At(Anchor.Top)
                .Padding(PaddingAcross, PaddingDown)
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
            var across = AsideOfWords(container);
            if (age > FadeSeconds)
            {
                var step = GlidePerSecond * App.FrameSeconds;
                var now = container.AnchoredPosition.X;
                across = now + Math.Clamp(across - now, -step, step);
            }
            container.AnchoredPosition = new Vector2(across, -Below + Rise * Ease.OutBack(risen));
        }

        /// <summary>
        /// How far the toast moves sideways from the middle to leave in sight the speech bubbles it would cover: the
        /// shortest way that clears them all on the screen, or none where there is none.
        /// </summary>
        private static float AsideOfWords(UiNode container)
        {
            var middle = container.ScreenRect.Moved(new(-container.AnchoredPosition.X, 0));
            var words = App
                .Current.Scenes.Running<PlayerVisuals>()
                .Select(visuals => visuals.SpeechBubble)
                .Where(bubble => bubble.IsShown)
                .Select(bubble => bubble.ScreenRect.Grown(Gap))
                .ToList();
            var screen = App.Current.Screen.Rect.Grown(-Gap);
            return words
                .SelectMany(bubble => new[] { bubble.Max.X - middle.Min.X, bubble.Min.X - middle.Max.X })
                .Prepend(0)
                .OrderBy(MathF.Abs)
                .Where(across => screen.Contains(middle.Moved(new(across, 0))))
                .FirstOrDefault(across => !words.Exists(middle.Moved(new(across, 0)).Overlaps));
        }
    }
}
