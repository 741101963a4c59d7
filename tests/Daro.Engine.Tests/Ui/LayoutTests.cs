/*
 * Builds small trees of nodes and compares their sizes and places with numbers worked out by hand.
 * The sizes are read straight after a change, with no frame run between, so a read has to bring
 * the layout up to date by itself. Text widths are compared with one another, while the height of
 * a line is taken to be 35. The allocation test differs: it paints whole frames and counts bytes.
 */
using SkiaSharp;

namespace Daro.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    private const string Sentence = "The quick brown fox jumps over the lazy dog";

    /// <summary>
    /// Of the 560, padding takes 40, the first box 100 and two gaps 20, which leaves 400 to split 1
    /// to 3. The anchored box takes no part, so the height is 40 + 2 * 20 = 80.
    /// </summary>
    [Fact]
    public void A_row_shares_its_spare_width_and_closes_the_gap_of_a_child_that_goes()
    {
        var (first, one, three) = (Box(100, 40), new UiNode().Flex(), new UiNode().Flex(3));
        Show(Row(first, one, three, Box(500, 500).At(Anchor.Top)).Width(560).Padding(20).At(Anchor.BottomLeft));
        Assert.Equal((130, 100, 300), (one.ScreenRect.Min.X, one.Size.X, three.Size.X));
        Assert.Equal(80, ((UiNode)one.Parent!).Size.Y);

        first.Destroy();
        // The destroyed box takes its gap along, so the next child starts right at the padding. An
        // inactive child gives up its room too, which leaves 560 - 40 = 520.
        Assert.Equal(20, one.ScreenRect.Min.X);
        one.Active = false;
        Assert.Equal(520, three.ScreenRect.Size.X);
    }

    [Fact]
    public void A_panel_grows_with_its_wrapped_text_until_its_list_has_to_scroll()
    {
        var label = new Label("Short") { Wraps = true };
        var list = new ScrollView(Column(Box(100, 300))).Flex();
        var panel = Show(Column(label, list).Width(300));
        Assert.Equal(35 + 10 + 300, panel.ScreenRect.Size.Y);

        label.Text = Sentence;
        Assert.Equal(3 * 35 + 10 + 300, panel.ScreenRect.Size.Y);

        // The panel cannot outgrow the screen, so the flexible list gives way and the label keeps
        // its three lines.
        list.Content.AddChild(Box(100, 5000));
        Assert.Equal(App.Screen.Size.Y, panel.ScreenRect.Size.Y);
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// Three wrapped lines at a width of 300 need 3 * 35 = 105, so they fit into the height of 60
    /// only by shrinking as well.
    /// </summary>
    [Theory]
    [InlineData(700, false, false)]
    [InlineData(500, false, false)]
    [InlineData(300, false, true)]
    [InlineData(300, true, false)]
    [InlineData(100, true, true)]
    public void A_label_overflows_only_when_neither_shrinking_nor_wrapping_helps(
        float width,
        bool wraps,
        bool overflows
    )
    {
        var label = Show(new Label(Sentence) { Wraps = wraps }.Size(width, 60));
        label.RebuildLayout();
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void A_wrapped_label_held_to_a_width_is_as_wide_as_its_longest_line()
    {
        var line = new Label("The quick brown").NaturalWidth;
        // Ten units are too few for "fox", which wraps and leaves the first three words as the
        // longest line.
        var label = new Label("The quick brown fox") { Wraps = true }.MaxWidth(line + 10);

        Assert.Equal(line, label.NaturalWidth);
        Assert.Equal(new Label(Sentence).NaturalWidth, new Label(Sentence) { Wraps = true }.NaturalWidth);
    }

    [Fact]
    public void Markup_takes_no_room_but_a_players_text_is_shown_letter_for_letter()
    {
        const string marked = "<color=#ff0000>Ada</color><br>";
        var literal = new Label { PlainText = marked }.NaturalWidth;

        Assert.Equal(new Label("Ada").NaturalWidth, new Label(marked).NaturalWidth);
        Assert.True(literal > 4 * new Label("Ada").NaturalWidth);
        Assert.Equal(literal, new Label(RichText.Escape(marked)).NaturalWidth);
        // Neither "<2>" nor a lone "<" is a tag, so both are measured as letters even where markup
        // is read.
        Assert.Equal(new Label { PlainText = "1 <2> 3 <" }.NaturalWidth, new Label("1 <2> 3 <").NaturalWidth);
    }

    [Theory]
    [InlineData("Ada😀")]
    [InlineData("שרהAda")]
    [InlineData("Ad\u202Ea")]
    public void A_letter_the_typeface_lacks_takes_no_room_rather_than_showing_as_a_box(string name)
    {
        Assert.Equal(new Label("Ada").NaturalWidth, new Label { PlainText = name }.NaturalWidth);
        // The emoji is two UTF-16 units, so it is asked for by its code point and not as a char.
        Assert.True(Typeface.CanDraw('ş') && Typeface.CanDraw('ñ') && !Typeface.CanDraw(0x1F600));
    }

    [Fact]
    public void A_node_can_change_parent_without_moving_on_the_screen()
    {
        var box = Show(Box(50, 50).At(Anchor.TopRight, -30, -70));
        var window = Show(Box(400, 400).At(Anchor.BottomLeft).Set(node => node.LocalScale = new Vector3(0.5f)));

        // The window is drawn at half size, so the box's local position and scale must both change
        // for its corner to stay 30 and 70 from the screen's.
        box.SetParent(window, keepWorldPose: true);

        Assert.Equal(App.Screen.Size - new Vector2(30, 70), box.ScreenPosition);
    }

    [Fact]
    public void A_frame_that_changes_nothing_allocates_nothing()
    {
        var panel = new PanelSprite(Color.White, 20) { Lip = (Color.Black, 6), Shadow = (Color.Black, 8) };
        var icon = new SvgSprite(
            "dot",
            () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><circle r="2"/></svg>"""
        );
        var dial = new Image(icon)
        {
            Fill = FillDirection.Radial,
            FillAmount = 0.4f,
            Muted = true,
        };
        var list = new ScrollView(Column(new Label($"<b>{Sentence}</b>"), dial.Size(40), Box(10, 2000)));
        App.Input.MovePointer(Show(new Button(panel).Holding(list)).ScreenRect.Center);
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        var canvas = surface.Canvas;
        // Room for 100 areas up front keeps the list from growing, which would count as an
        // allocation of the frame.
        List<ScreenRect> changes = new(capacity: 100);
        var paint = () =>
        {
            changes.Clear();
            App.Ui.FindChanges(1, changes);
            App.Ui.Paint(canvas);
        };
        // Two frames run unmeasured, so whatever is built once on first use is not counted. The
        // delegate is also made beforehand and reused.
        App.Step(paint);
        App.Step(paint);

        var before = GC.GetAllocatedBytesForCurrentThread();
        App.Step(paint);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
