/*
 * Builds the controls that show or take a value: progress bar and ring, slider, text field and
 * dropdown. Each method assembles its nodes with chained settings and returns the outermost one,
 * while a part that the caller must drive later, such as the ring's fill or a controller, comes
 * back through an out parameter. The bar and ring sprites are white, so the colour set on each
 * control decides how they look.
 */
namespace Daro.Game.Foundation.Kit;

public static partial class UiKit
{
    private static readonly Sprite TrackSprite = new PanelSprite(Theme.Track, PanelSprite.Round, "track");
    private static readonly Sprite BarSprite = new PanelSprite(Color.White, PanelSprite.Round, "bar") { Glossy = true };
    private static readonly Sprite FieldSprite = FieldPanel(Theme.PaperLip);
    private static readonly Sprite FocusedFieldSprite = FieldPanel(Theme.Teal);

    /// <summary>Progress from 0 to 1, or in the <c>.Range(min, max)</c> chained on. Its colour is <c>bar.Bar.Color</c>.</summary>
    public static Slider Bar(Color? color = null) =>
        new Slider(TrackSprite, BarSprite)
            .Named("Bar")
            .Height(24)
            .MinWidth(80)
            .Set(bar => bar.Bar.Color = color ?? Theme.Green);

    /// <summary>Progress round the edge of its square parent; the controller sets <c>fill.FillAmount</c>.</summary>
    public static Image Ring(Color color, out Image fill, float thickness = 9)
    {
        var band = new RingSprite(Color.White, thickness);
        // Track and fill share one white band and differ in tint, so the fill, a child covering
        // the track, matches its outline at whatever thickness is asked for.
        fill = new Image(band) { Fill = FillDirection.Radial }
            .Tinted(color)
            .Named("RadialProgress")
            .Cover();
        return new Image(band).Tinted(Theme.Track).Named("Ring").Cover().Holding(fill);
    }

    /// <summary>A bar with a handle to drag.</summary>
    public static Slider Slider(float min, float max, Action<float>? changed = null)
    {
        var slider = new Slider(
            TrackSprite,
            BarSprite,
            new Image(Tone.Chosen.RoundSprite).Named("Handle").Size(48, 52)
        );
        slider.Range(min, max).Height(24).MinWidth(160).Bar.Color = Theme.Teal;
        // The listener is added after the range is set, so nothing raised during that setup can
        // reach it.
        if (changed is not null)
            slider.Changed.Add(changed);
        return slider;
    }

    public static TextField Field(Wording placeholder = default) =>
        new TextField(FieldSprite, Text().Wrapped(false), Text(placeholder).Wrapped(false).Ink(Theme.SoftInk))
        {
            FocusedSprite = FocusedFieldSprite,
            SelectionColor = Theme.Teal.WithAlpha(0.3f),
            MaxLength = 64,
        }
            .Height(76)
            .MinWidth(240)
            .Padding(24, 4);

    /// <summary>A field over a red line that explains what is wrong with it.</summary>
    public static UiNode Checked(TextField field, out CustomInput input)
    {
        var error = Note().Ink(Theme.BadInk).Named("Error").Hidden();
        // The same CustomInput is attached to the field and handed out, so the caller works with
        // the very component that the field holds.
        field.Add(input = new CustomInput(field, error));
        return Column(field, error).Gap(6);
    }

    /// <summary>A choice among the texts of some keys.</summary>
    public static Dropdown Dropdown(out DropdownController controller, params string[] keys)
    {
        var caption = Heading().FontSize(26).Flex();
        var dropdown = new Dropdown(Tone.Quiet.Sprite, caption, Card().Gap(6).Padding(10, 10, 10, 16), Option)
        {
            Options = keys,
        };
        return dropdown
            .AsRow()
            .Size(300, 64)
            .Padding(22, 0, 16, Theme.LipDepth)
            .Holding(caption, Icon("down", 30).Tinted(Theme.Ink))
            .OnClick(null)
            .With(controller = new DropdownController(dropdown));

        // Raw matters here: a bare string would convert to a Wording with a key, and a finished
        // text would then be looked up and logged as missing.
        static Button Option(string text, bool chosen) =>
            Button(Raw(text), chosen ? Tone.Chosen : Tone.Quiet).Height(60);
    }

    private static PanelSprite FieldPanel(Color rim) =>
        new(Color.White, Theme.ButtonRadius, "field") { Rim = (rim, 3) };
}
