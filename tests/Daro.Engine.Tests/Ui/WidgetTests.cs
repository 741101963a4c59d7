/*
 * Exercises the widgets through the same pointer, keys and text input that a player uses, and
 * checks their values, events and labels. Widgets that must be hit are shown first, because clicks
 * go by screen position; the toggles are driven directly and need no canvas. Where order or number
 * matters, callbacks write to a list or counter that is compared as a whole, so a missing, doubled
 * or misplaced report fails the test.
 */
namespace Daro.Engine.Tests.Ui;

public sealed class WidgetTests : UiTest
{
    [Fact]
    public void A_slider_clamps_every_write_and_follows_a_drag()
    {
        var slider = Show(new Slider(null, null, Box(40, 40)) { MaxValue = 100 }.Size(400, 20));

        // 130 is stored as 100, so taking off 10 gives 90; had the excess been kept, it would give
        // 120 and clamp to 100 again.
        slider.Value = 130;
        slider.Value -= 10;
        Assert.Equal(90, slider.Value);
        slider.MaxValue = 40;
        Assert.Equal(40, slider.Value);

        // The pointer ends 100 from the left of a slider 400 wide, a quarter of 40. The 200
        // upwards takes it off the slider, which must not end the drag.
        Drag(slider.ScreenRect.Center, new Vector2(-100, 200));
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_group_switches_the_old_toggle_off_before_the_new_one_reports()
    {
        List<string> changes = [];
        var group = new ToggleGroup();
        var (a, b) = (Toggle("a"), Toggle("b"));

        a.IsOn = true;
        b.Click();
        // A second click on the toggle that is on reports nothing: the group keeps it on.
        b.Click();

        Assert.Equal(["a True", "a False", "b True"], changes);

        Toggle Toggle(string name) =>
            new Toggle { Group = group }.Set(toggle => toggle.Changed.Add(on => changes.Add($"{name} {on}")));
    }

    [Fact]
    public void Fields_take_unicode_editing_keys_paste_tab_and_enter()
    {
        var (name, code) = (Field(), Field().Set(field => field.MaxLength = 5));
        var submitted = 0;
        code.Submitted.Add(() => submitted++);
        Show(Column(name, code));
        App.Input.Clipboard.Text = "12\n34😀";

        Click(name);
        // Backspace removes a whole emoji, both of its UTF-16 units. Shift+Right from the start
        // then selects only "Ş", which the typed "<b>" replaces, and that stays plain text.
        App.Input.TypeText("Şule😀😀");
        App.Input.PressKey(Key.Backspace);
        App.Input.PressKey(Key.Home);
        App.Input.PressKey(Key.Right, KeyModifiers.Shift);
        App.Input.TypeText("<b>");
        App.Input.PressKey(Key.Tab);
        // The paste loses its line break, and the emoji gets in neither whole nor in half, which
        // leaves "1234".
        App.Input.PressKey(Key.V, KeyModifiers.Shortcut);
        App.Input.PressKey(Key.Enter);
        // The first Enter submits and the second must not, so the counter stays at 1.
        App.Input.PressKey(Key.Enter);
        App.Step();
        Assert.Equal(("<b>ule😀", "1234", 1), (name.Text, code.Text, submitted));

        Click(code);
        Assert.True(App.Input.WantsText);

        // A field destroyed while it has the focus must give it up, or the game would go on asking
        // for text.
        code.Destroy();
        Run(0.1f);
        Assert.False(App.Input.WantsText);

        static TextField Field() => new TextField(null, new Label(), new Label()).Size(300, 60);
    }

    [Fact]
    public void A_field_shows_a_letter_the_typeface_lacks_as_a_dot_so_it_never_looks_empty()
    {
        var line = new Label();
        var field = Show(new TextField(null, line, new Label()).Size(300, 60));

        Click(field);
        App.Input.TypeText("Ada😀");
        App.Step();

        // Only the shown line gets the dot; the field's own text keeps the letter that was typed.
        Assert.Equal(("Ada😀", "Ada•"), (field.Text, line.PlainText));
    }

    [Fact]
    public void An_empty_fields_placeholder_steps_aside_for_the_caret_while_it_is_typed_in()
    {
        var placeholder = new Label { Text = "5 characters" };
        var field = Show(new TextField(null, new Label(), placeholder).Size(300, 60));
        App.Step();
        var left = field.ScreenRect.Min.X;
        Assert.Equal(left, placeholder.ScreenRect.Min.X, 0.01f);

        Click(field);
        App.Step();
        Assert.True(placeholder.ScreenRect.Min.X >= left + 6, "the caret is drawn over the placeholder's first letter");

        // Without the focus there is no caret to make room for, so the placeholder moves back to
        // the edge.
        App.Ui.Focused = null;
        Run(0.1f);
        Assert.Equal(left, placeholder.ScreenRect.Min.X, 0.01f);
    }

    [Fact]
    public void A_dropdown_lists_its_options_outside_its_clip_and_closes_on_any_click()
    {
        var (caption, list) = (new Label(), Column());
        var dropdown = new Dropdown(null, caption, list, (_, _) => new Button().Height(50)) { Options = ["a", "b"] };
        // The column clips to the dropdown's own 50, so the options can be clicked only if the
        // open list escapes that clip.
        Show(Column(dropdown.Size(200, 50).Holding(caption)).Clipped());

        Click(dropdown);
        Click((UiNode)list.Children[1]);
        Assert.Equal((1, "b", false), (dropdown.Value, caption.Text, list.IsShown));

        Click(dropdown);
        // This click at the screen's corner hits no option, so the list closes and the value
        // stays.
        Drag(Vector2.One, Vector2.Zero);
        Assert.Equal((1, false), (dropdown.Value, list.IsShown));
    }

    [Fact]
    public void Every_particle_reaches_its_attractor_once()
    {
        var arrivals = 0;
        var target = Show(Box(50, 50).At(Anchor.TopLeft));
        var burst = Show(new ParticleBurst(null) { Attractor = new(target, 5, 0.3f, () => arrivals++) });
        burst.ScreenPosition = new Vector2(App.Screen.Size.X, 0);

        burst.Emit(10);
        // Nothing may arrive within the first 0.4 seconds, and after 2.5 in all, each of the ten
        // has arrived once and is gone.
        Run(0.4f);
        Assert.Equal(0, arrivals);
        Run(2.1f);

        Assert.Equal((10, 0), (arrivals, burst.Count));
    }

    [Fact]
    public void A_burst_with_headroom_scatters_sideways_and_up_to_it_but_never_below_its_pivot()
    {
        const float Headroom = 40;
        var target = Show(Box(50, 50).At(Anchor.BottomLeft));
        var burst = Show(new ParticleBurst(null) { Attractor = new(target, 5, 0.3f, () => { }), Headroom = Headroom });
        var size = burst.ParticleSize;

        burst.Emit(10);
        var widest = 0f;
        for (var frame = 0; frame < 12; frame++)
        {
            Run(App.FrameSeconds);
            var (pivot, box) = (burst.PivotPoint, burst.PaintedBox);
            // The painted box counts y downwards, so up to the headroom means a smaller Top. Both
            // checks allow one particle size, since a particle has an extent around its place.
            Assert.InRange(box.Top, pivot.Y - Headroom - size, pivot.Y);
            Assert.InRange(box.Bottom, pivot.Y, pivot.Y + size);
            // Taking off a particle size on either side leaves the spread of the particles
            // themselves. The widest frame counts, as they draw together again on the way to the
            // target.
            widest = MathF.Max(widest, box.Width - 2 * size);
        }

        Assert.True(widest > burst.Reach, $"The burst spreads {widest} wide.");
    }

    [Fact]
    public void Triggers_report_overlaps_but_not_touching_edges()
    {
        var contacts = new Contacts();
        var mover = Show(Box(100, 100).With(new UiTrigger()));
        Show(Box(100, 100).With(contacts));

        // Boxes 100 wide only touch at 100, overlap at 99, still overlap at 50 (no new report),
        // only touch at -100 and overlap again at 0. Going inactive then ends the last contact.
        foreach (var x in new[] { 100, 99, 50, -100, 0 })
        {
            mover.AnchoredPosition = new Vector2(x, 0);
            App.Step();
        }
        mover.Active = false;
        App.Step();

        Assert.Equal([true, false, true, false], contacts.Seen);
    }

    private sealed class Contacts : UiTrigger
    {
        public List<bool> Seen { get; } = [];

        protected override void OnContact(bool entered, UiTrigger other) => Seen.Add(entered);
    }
}
