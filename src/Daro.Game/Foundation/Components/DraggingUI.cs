/*
 * Moves and releases are both measured from where the press began: each move beyond the slack
 * raises DraggingEvent, so one drag may raise it many times, and a release within the slack raises
 * TapEvent.
 */
namespace Daro.Game.Foundation;

/// <summary>Tells a tap on its UI node from a drag.</summary>
public sealed class DraggingUI : Component
{
    private const float Slack = 0.5f;

    public Signal DraggingEvent { get; } = new();

    public Signal TapEvent { get; } = new();

    protected override void OnCreated()
    {
        var node = (UiNode)Node;
        node.PointerMoved.Add(this, OnMove);
        node.PointerUp.Add(this, OnRelease);
    }

    private void OnMove(Press press)
    {
        if (Vector2.Distance(press.Start, press.Position) > Slack)
            DraggingEvent.Raise();
    }

    private void OnRelease(Press press)
    {
        if (Vector2.Distance(press.Start, press.Position) < Slack)
            TapEvent.Raise();
    }
}
