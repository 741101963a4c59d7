/*
 * Compares screen rectangles at each physics step and remembers the overlapping triggers, so
 * OnContact runs only on a change. Both triggers keep their own list and report for themselves.
 */
namespace Daro.Engine.Ui;

/// <summary>Reports when the rectangle of its node starts or stops overlapping that of another trigger.</summary>
public class UiTrigger : Component
{
    private readonly List<UiTrigger> touching = [];

    private ScreenRect Bounds => ((UiNode)Node).ScreenRect;

    protected virtual void OnContact(bool entered, UiTrigger other) { }

    /// <summary>
    /// Forgets contacts without reporting their end.
    /// </summary>
    protected override void OnDisabled() => touching.Clear();

    protected override void OnPhysicsStep()
    {
        // The second bound matters when OnContact disables this trigger, which empties the list
        // mid-loop.
        for (var i = touching.Count - 1; i >= 0 && i < touching.Count; i--)
        {
            var other = touching[i];
            if (other.IsRunning && Bounds.Overlaps(other.Bounds))
                continue;
            touching.RemoveAt(i);
            OnContact(false, other);
        }
        foreach (var other in App.Scenes.Running<UiTrigger>())
        {
            if (other == this || touching.Contains(other) || !Bounds.Overlaps(other.Bounds))
                continue;
            touching.Add(other);
            OnContact(true, other);
        }
    }
}
