namespace Daro.Engine.Ui;

/// <summary>One press of the pointer on the UI, from down to up. Positions are on the screen.</summary>
public sealed class Press(UiNode target, Vector2 start)
{
    /// <summary>The node that was under the pointer when it went down.</summary>
    internal UiNode Target { get; } = target;
    public Vector2 Start { get; } = start;
    public Vector2 Position { get; private set; } = start;

    /// <summary>The latest movement.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>The node that turned this press into its own drag.</summary>
    public UiNode? Owner { get; private set; }

    /// <summary>Makes the press a drag of that node alone: it is no longer a click, and no list scrolls with it.</summary>
    public void Claim(UiNode owner) => Owner = owner;

    internal void MoveTo(Vector2 position) => (Delta, Position) = (position - Position, position);
}
