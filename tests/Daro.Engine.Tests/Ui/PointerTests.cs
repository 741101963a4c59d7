/*
 * Plays clicks, drags, wheel turns and keys against shown nodes and checks which of them answered.
 * Buttons made by the Button helpers add their name to the shared clicks list, so one comparison
 * at the end proves both who was clicked and that no other button was. World adds to the same list
 * when a touch ends over no UI. Nodes shown without a place of their own lie on top of each other,
 * which is how one click can test several layers.
 */
namespace Daro.Engine.Tests.Ui;

public sealed class PointerTests : UiTest
{
    private readonly List<string> clicks = [];

    [Fact]
    public void A_click_goes_to_the_front_layer_only_and_never_through_a_closing_window()
    {
        var window = new Canvas(sortOrder: 5).Holding(Button("window"));
        window.Spawn();
        var behind = Show(Button("behind"));

        // Both buttons lie at the same spot, so the four clicks give: the window; nobody, as a
        // window that takes no input still blocks; the button behind, once the window is disabled;
        // nobody, as that button is no longer interactable.
        Click(behind);
        window.TakesInput = false;
        Click(behind);
        window.Enabled = false;
        Click(behind);
        behind.Interactable = false;
        Click(behind);

        Assert.Equal(["window", "behind"], clicks);
    }

    [Fact]
    public void A_button_that_closes_its_window_still_covers_the_world_as_the_finger_lifts()
    {
        var button = Show(Button("close"));
        // This handler runs after the one that records the name, so "close" is in the list before
        // the canvas goes.
        button.Clicked.Add(button.Root.Destroy);
        Spawn(Vector3.Zero, new World(clicks));

        // World looks for UI under the pointer in the frame of the release. It must still find the
        // closing window there, or "world" would be recorded twice.
        Click(button);
        Drag(App.Screen.Size / 2, Vector2.Zero);

        Assert.Equal(["close", "world"], clicks);
    }

    [Fact]
    public void A_press_that_slides_off_or_is_cancelled_is_no_click()
    {
        var button = Show(Button("button"));

        // The button is 200 wide, so 300 to the right of its centre is well outside it.
        Drag(button.ScreenRect.Center, new Vector2(300, 0));
        App.Input.MovePointer(button.ScreenRect.Center);
        App.Input.PressPointer();
        App.Input.Cancel();
        Run(0.2f);

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_code_and_hides_what_is_out_of_view()
    {
        var rows = Enumerable.Range(0, 10).Select(index => Button($"row {index}")).ToArray();
        var list = Show(new ScrollView(Column(rows)).Height(300));

        // Rows are 100 high with gaps of 10, so row 4 starts at 440, below the 300 in view, and
        // the click must not reach it.
        Click(rows[4]);
        Drag(rows[1].ScreenRect.Center, new Vector2(0, 60));
        Assert.Empty(clicks);
        Assert.Equal(60, list.Offset, 1f);

        // A turn far beyond the end stops there, and the end is the normalized position 0.
        App.Input.Scroll(-100);
        Run(1);
        Assert.Equal(0, list.NormalizedPosition);

        // Switching Scrollable off stops the wheel but not ScrollTo, which brings row 4 to the top
        // at 4 * 110 = 440.
        list.Scrollable = false;
        App.Input.Scroll(1);
        list.ScrollTo(rows[4]);
        Run(1);
        Click(rows[4]);
        Assert.Equal(440, list.Offset);
        Assert.Equal(["row 4"], clicks);

        list.Content.Refill(Button("only"));
        // A single row of 100 leaves nothing to scroll in 300, and such a list counts as being at
        // its start.
        Assert.Equal((1, 0), (list.NormalizedPosition, list.Offset));
    }

    [Theory]
    [InlineData(600, 200)]
    [InlineData(300, 130)]
    public void A_notch_of_the_wheel_moves_a_list_about_three_rows(float height, float step)
    {
        var rows = Enumerable.Range(0, 30).Select(index => Button($"row {index}")).ToArray();
        var list = Show(new ScrollView(Column(rows)).Height(height));

        // The wheel acts on what lies under the pointer, so the pointer goes there first. The step
        // depends on the list's height: 200 at 600, but 130 at 300.
        App.Input.MovePointer(list.ScreenRect.Center);
        App.Input.Scroll(-1);
        Run(1);

        Assert.Equal(step, list.Offset, 1f);
    }

    [Fact]
    public void A_canvas_in_the_world_follows_its_node_and_takes_clicks()
    {
        var camera = Spawn(new Vector3(0, 0, -10), new Camera());
        var button = Button("bubble");
        var canvas = new WorldCanvas { LocalPosition = new Vector3(3, 2, 0) }.Holding(button);
        canvas.Spawn();

        // The first click lands 90 above the centre and misses the button; only the second, 10
        // below it, may count.
        Drag(camera.WorldToScreen(canvas.Position) + new Vector2(0, 90), Vector2.Zero);
        Drag(camera.WorldToScreen(canvas.Position) - new Vector2(0, 10), Vector2.Zero);

        Assert.Equal(["bubble"], clicks);
    }

    [Fact]
    public void A_shortcut_clicks_the_frontmost_button_that_a_click_would_reach_once_no_field_has_the_keys()
    {
        var behind = Show(Button("behind", Key.Escape));
        var field = new TextField(null, new Label(), new Label()).Size(300, 60);
        var window = new Canvas(sortOrder: 5).Holding(
            Row(Button("window", Key.Escape), Button("other", Key.Enter), field)
        );
        window.Spawn();

        Click(field);
        // The focused field takes this first Escape and gives up the keys, so the next one reaches
        // the window's button.
        Press(Key.Escape);
        Assert.Empty(clicks);
        Press(Key.Escape);
        // A window that takes no input blocks the shortcut as it blocks a click. With it disabled,
        // Shift+Escape still does nothing, because the modifiers have to match, and plain Escape
        // reaches the button behind.
        window.TakesInput = false;
        Press(Key.Escape);
        window.Enabled = false;
        Press(Key.Escape, KeyModifiers.Shift);
        Press(Key.Escape);
        behind.Interactable = false;
        Press(Key.Escape);

        Assert.Equal(["window", "behind"], clicks);
    }

    private void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        // Both events arrive before the step, so a key pressed and released within one frame must
        // still count.
        App.Input.PressKey(key, modifiers);
        App.Input.ReleaseKey(key);
        App.Step();
    }

    private Button Button(string name, Key shortcut) => Button(name).Set(button => button.Shortcut = shortcut);

    private Button Button(string name) =>
        new Button().Size(200, 100).Set(button => button.Clicked.Add(() => clicks.Add(name)));

    private sealed class World(List<string> clicks) : Component
    {
        protected override void OnUpdate()
        {
            if (App.Input.Touch is { Phase: TouchPhase.Ended } && App.Ui.HitTest(App.Input.Pointer).Count == 0)
                clicks.Add("world");
        }
    }
}
