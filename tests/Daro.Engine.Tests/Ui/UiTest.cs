/*
 * Builds plain nodes for the UI tests and plays the pointer over them. Show gives each node a
 * canvas of its own, so two shown nodes are two layers.
 */
namespace Daro.Engine.Tests.Ui;

/// <summary>An empty screen and a pointer to move over it.</summary>
public abstract class UiTest : WorldTest
{
    protected static T Show<T>(T node)
        where T : UiNode
    {
        new Canvas().Holding(node).Spawn();
        return node;
    }

    protected static UiNode Box(float width, float height) => new UiNode().Size(width, height);

    protected static UiNode Row(params UiNode[] children) =>
        new UiNode { Layout = new RowLayout { Gap = 10 } }.Holding(children);

    protected static UiNode Column(params UiNode[] children) =>
        new UiNode { Layout = new ColumnLayout { Gap = 10 } }.Holding(children);

    protected void Click(UiNode node) => Drag(node.ScreenRect.Center, Vector2.Zero);

    /// <summary>
    /// The press gets a frame of its own before the pointer moves, and the pointer then rests for
    /// half a second before the release.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 by)
    {
        App.Input.MovePointer(from);
        App.Input.PressPointer();
        App.Step();
        App.Input.MovePointer(from + by);
        Run(0.5f);
        App.Input.ReleasePointer();
        App.Step();
    }
}
