/*
 * Checks that the UI reports the areas that look different and that painting only a part gives the
 * right pixels. Changes runs one frame and collects what differs since the last search, so each
 * call also sets the starting point for the next. Tests therefore call it once to use up the first
 * appearance of their nodes before they change anything. The painting tests draw into bitmaps and
 * read single pixels or all bytes.
 */
using SkiaSharp;

namespace Daro.Engine.Tests.Ui;

/// <summary>The UI is painted again only where it looks different, so every change must be found.</summary>
public sealed class RepaintTests : UiTest
{
    private readonly List<ScreenRect> changes = [];

    [Fact]
    public void Each_change_is_found_where_it_shows_and_a_still_screen_has_none()
    {
        var clock = new Label("12:00");
        var button = new Button(new PanelSprite(Color.White, 10)).Size(200, 80);
        var card = new Image(new PanelSprite(Color.White, 10)).Size(100);
        var list = new ScrollView(Column(card, Box(10, 2000))).Size(300, 400);
        Show(Row(clock, button, list));
        // Everything is new in the first search, and the second must be empty, or the cases below
        // would find leftovers.
        Assert.NotEmpty(Changes());
        Assert.Empty(Changes());

        (string What, Func<UiNode> Change)[] cases =
        [
            ("text", () => clock.Set(label => label.Text = "12:01")),
            ("colour", () => clock.Set(label => label.Color = Color.Hex(0xFF0000))),
            ("hover", () => button.Set(_ => App.Input.MovePointer(button.ScreenRect.Center))),
            ("press", () => button.Set(_ => App.Input.PressPointer())),
            ("release", () => button.Set(_ => App.Input.ReleasePointer())),
            ("fade", () => button.Set(node => node.Alpha = 0.5f)),
            ("turn", () => button.Set(node => node.LocalEuler = new Vector3(0, 0, 10))),
            ("fill", () => card.Set(image => image.FillAmount = 0.5f)),
            ("scroll", () => card.Set(_ => list.Offset = 30)),
        ];
        // The cases build on each other: the press needs the pointer that hover placed, and the
        // release needs the press.
        foreach (var (what, change) in cases)
        {
            var node = change();
            var found = Changes();
            // This has to be checked before Changes runs again, because found is the same list and
            // would be cleared.
            Assert.True(found.Exists(rect => Covers(rect, node.ScreenRect)), what);
            Assert.True(Changes().Count == 0, $"{what} is found again");
        }

        // The place is kept before the button goes, since the area it leaves behind has to be
        // painted again.
        var gone = button.ScreenRect;
        button.Destroy();
        Assert.Contains(Changes(), rect => Covers(rect, gone));
    }

    [Fact]
    public void A_picture_that_arrives_later_is_asked_for_and_then_painted()
    {
        var card = Show(new Image(new ModelSprite("sofa", () => new Node("sofa"), Framing.Front)).Size(200));
        // This frame uses up the card's first appearance and asks for its picture, so what is
        // found later comes from the picture's arrival.
        Changes();

        ModelPictures.Current.DrawWanted(TimeSpan.MaxValue);

        Assert.Contains(Changes(), rect => Covers(rect, card.ScreenRect));
    }

    [Fact]
    public void A_part_painted_again_keeps_a_child_that_hangs_far_outside_its_parent()
    {
        // The child lies 300 to the left of a parent only 100 wide, so the painted part does not
        // touch the parent. Skipping a parent outside the part together with its children would
        // lose this one.
        var beside = new Image(new PanelSprite(Color.White, 0)).Size(60).At(Anchor.TopLeft, -300, 0);
        Show(Box(100, 100).At(Anchor.Center).Holding(beside));
        App.Step();
        var screen = App.Screen.Size;
        using var picture = new SKBitmap((int)screen.X, (int)screen.Y);
        using (var canvas = new SKCanvas(picture))
            App.Ui.Paint(canvas, beside.ScreenRect);

        var centre = beside.ScreenRect.Center;
        Assert.Equal(SKColors.White, picture.GetPixel((int)centre.X, (int)(screen.Y - centre.Y)));
    }

    [Fact]
    public void Pictures_left_out_of_a_painting_are_rasterised_together_and_then_painted_as_they_would_have_been()
    {
        var dot = new SvgSprite(
            "dot",
            () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4"><circle cx="2" cy="2" r="2"/></svg>"""
        );
        var small = new Image(dot).Size(40);
        // One sprite at two sizes needs two pictures, and a single call has to ready both.
        Show(Row(small, new Image(dot).Size(300)));
        App.Step();

        // The order of the paintings matters. The first leaves the pictures out and so gives
        // RasteriseLeftOut its work; the second finds them ready and leaves nothing over; the
        // third, which leaves nothing out, must match the second byte for byte.
        using var leftOut = Paint(leavingOut: true);
        Assert.True(App.Ui.RasteriseLeftOut());
        using var readied = Paint(leavingOut: true);
        Assert.False(App.Ui.RasteriseLeftOut());
        using var straight = Paint(leavingOut: false);

        Assert.Equal(0, leftOut.GetPixel(Pixel(small).X, Pixel(small).Y).Alpha);
        Assert.Equal(255, readied.GetPixel(Pixel(small).X, Pixel(small).Y).Alpha);
        Assert.Equal(straight.Bytes, readied.Bytes);

        SKBitmap Paint(bool leavingOut)
        {
            var picture = new SKBitmap((int)App.Screen.Size.X, (int)App.Screen.Size.Y);
            using (var canvas = new SKCanvas(picture))
                App.Ui.Paint(canvas, leavingOutNewPictures: leavingOut);
            return picture;
        }
    }

    /// <summary>
    /// Screen heights count upwards and bitmap rows downwards, so y is flipped: a centre at 100 on
    /// a screen 1080 high is row 980.
    /// </summary>
    private (int X, int Y) Pixel(UiNode node) =>
        ((int)node.ScreenRect.Center.X, (int)(App.Screen.Size.Y - node.ScreenRect.Center.Y));

    /// <summary>
    /// Two opposite corners are enough, as both rectangles are upright.
    /// </summary>
    private static bool Covers(ScreenRect outer, ScreenRect inner) =>
        outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>
    /// Returns the shared list, so a result is good only until the next call.
    /// </summary>
    private List<ScreenRect> Changes()
    {
        changes.Clear();
        App.Step();
        App.Ui.FindChanges(1, changes);
        return changes;
    }
}
