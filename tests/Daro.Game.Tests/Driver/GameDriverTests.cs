/*
 * Tests the test driver itself: it must refuse to press what a player could not press, scroll to
 * what lies outside a list's view, and turn logged errors into failures. Each test starts a fresh
 * game; the click tests put their own widgets on a canvas through Show and count the clicks that
 * arrive.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Driver;

/// <summary>Every other test trusts the driver to fail where a player would.</summary>
public sealed class GameDriverTests
{
    /// <summary>
    /// Pairs a fragment of the expected failure message with the change that makes the button
    /// unusable.
    /// </summary>
    public static TheoryData<string, Action<Button>> Obstacles =>
        new()
        {
            { "is not shown", button => button.Active = false },
            { "is off the screen", button => button.AnchoredPosition = new(5000, 0) },
            { "takes no input", button => button.TakesInput = false },
            {
                "lies under Test/Cover",
                button => button.Parent!.AddChild(new UiNode("Cover") { BlocksPointer = true }.Cover())
            },
        };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void A_button_that_a_player_cannot_press_fails_the_test(string reason, Action<Button> obstruct)
    {
        using var game = GameDriver.Fresh();
        var button = Show(new Button().Named("Go").Size(200, 80).At(Anchor.Center));
        var clicks = 0;
        button.Clicked.Add(() => clicks++);
        // This click must get through, which shows that the button works and that the obstacle
        // alone causes the later failure.
        game.Click("Test/Go");

        obstruct(button);

        Assert.Contains(reason, Assert.Throws<DriverException>(() => game.Click("Test/Go")).Message);
        // The count stays at 1, so the refused click was not delivered before the exception was
        // thrown.
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_row_far_down_a_list_is_scrolled_to(bool horizontal)
    {
        using var game = GameDriver.Fresh();
        // Forty rows of 200 need 8000 units in a view of 700, so Row39 starts far outside it. Row2
        // is clicked afterwards and needs scrolling back.
        var rows = Enumerable.Range(0, 40).Select(row => new Button().Named($"Row{row}").Size(200, 200)).ToList();
        var content = new UiNode { Layout = horizontal ? new RowLayout() : new ColumnLayout() }.Holding(rows);
        Show(
            new ScrollView(content, horizontal).Size(horizontal ? 700 : 200, horizontal ? 200 : 700).At(Anchor.Center)
        );
        List<string> clicked = [];
        rows.ForEach(row => row.Clicked.Add(() => clicked.Add(row.Name)));

        game.Click("Row39").Click("Row2");

        Assert.Equal(["Row39", "Row2"], clicked);
    }

    [Fact]
    public void A_logged_error_fails_the_test_unless_it_is_expected()
    {
        using var game = GameDriver.Fresh().ExpectError("foreseen");
        Log.Error("A foreseen mishap");
        // The message contains the expected fragment "foreseen", so this step must pass. The
        // unexpected error is reported at the next step, not at the moment of logging.
        game.Step();

        Log.Error("A surprise");

        Assert.Contains("A surprise", Assert.Throws<DriverException>(() => game.Step()).Message);
    }

    /// <summary>
    /// Names the canvas Test, which is why the tests address their widgets by paths such as
    /// Test/Go. Returns the widget so that a caller can keep hold of it.
    /// </summary>
    private static T Show<T>(T widget)
        where T : UiNode
    {
        new Canvas("Test", int.MaxValue).Holding(widget).Spawn();
        return widget;
    }
}
