namespace Daro.Engine.Ui;

public partial class UiNode
{
    private Signal<Press>? pointerDown;
    private Signal<Press>? pointerMoved;
    private Signal<Press>? pointerUp;
    private Signal? tapped;

    /// <summary>Down, move and up reach the node under the press and then each of its parents.</summary>
    public Signal<Press> PointerDown => pointerDown ??= new();

    /// <summary>The pointer moved while held. Once a node has claimed the press, only that node hears this.</summary>
    public Signal<Press> PointerMoved => pointerMoved ??= new();
    public Signal<Press> PointerUp => pointerUp ??= new();

    /// <summary>A press began and ended on it and nobody claimed it. Only the innermost listener hears this.</summary>
    public Signal Tapped => tapped ??= new();

    /// <summary>Stops the pointer from reaching what lies behind. A node with pointer listeners always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>When false, nothing in it reacts to the pointer or keys, though it still covers what lies behind.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>The pointer passes through it and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Neither this node nor any round it has stopped taking input or is being destroyed.</summary>
    public bool Responds
    {
        get
        {
            for (Node? node = this; node is not null; node = node.Parent)
                if (node.IsDoomed || node is UiNode { TakesInput: false })
                    return false;
            return IsShown;
        }
    }

    internal bool CatchesPointer =>
        BlocksPointer
        || ListensForTaps
        || pointerDown is { IsEmpty: false }
        || pointerMoved is { IsEmpty: false }
        || pointerUp is { IsEmpty: false };

    public bool ListensForTaps => tapped is { IsEmpty: false };

    /// <summary>For a node with gaps in it. The point is in its own box.</summary>
    protected internal virtual bool LetsPointerThrough(Vector2 point) => false;
}
