namespace Daro.Engine.Ui;

public partial class UiNode
{
    private readonly List<UiNode> flow = [];
    private bool flowKnown;
    private bool arranged;
    private float? naturalWidth;
    private (float Width, float Height)? measured;
    private Vector2 corner;

    /// <summary>A width of its own. Without one the node fits its content or fills what its parent offers.</summary>
    internal float? Width
    {
        get;
        set => Change(ref field, value);
    }
    public float? Height
    {
        get;
        set => Change(ref field, value);
    }
    internal float MinWidth
    {
        get;
        set => Change(ref field, value);
    }
    internal float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;
    internal float MinHeight
    {
        get;
        set => Change(ref field, value);
    }
    internal float MaxHeight
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Its share of the room left over in a row or column.</summary>
    internal float Flex
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where it lies across its row or column, if not like its siblings.</summary>
    internal Align? AlignSelf
    {
        get;
        set => Change(ref field, value);
    }
    internal Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Equal anchors pin the pivot to that point of the parent; different ones stretch the node between them.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The distance from its anchors where it is stretched.</summary>
    internal Insets Margin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Placed by its anchors alone: its parent neither makes room for it nor applies its padding.</summary>
    public bool Floats
    {
        get;
        internal set => Change(ref field, value);
    }
    public Layout Layout
    {
        get;
        set => Change(ref field, value);
    } = StackLayout.Instance;

    /// <summary>The size that the last layout gave it.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The width it would take if nothing limited it.</summary>
    public float NaturalWidth =>
        naturalWidth ??=
            Width ?? Math.Clamp(MeasureWidth() + Padding.Horizontal, MinWidth, MathF.Max(MinWidth, MaxWidth));

    private List<UiNode> Flow
    {
        get
        {
            if (flowKnown)
                return flow;
            flow.Clear();
            for (var i = 0; i < Children.Count; i++)
                if (Children[i] is UiNode { TakesPart: true, Floats: false } child)
                    flow.Add(child);
            flowKnown = true;
            return flow;
        }
    }

    private bool TakesPart => Active && !IsDoomed && this is not Canvas { Enabled: false };

    internal float WidthIn(float room, Align align) =>
        Width ?? MathF.Max(MinWidth, MathF.Min(room, align == Align.Stretch ? MaxWidth : NaturalWidth));

    public float HeightFor(float width)
    {
        if (Height is { } own)
            return own;
        if (measured?.Width != width)
        {
            var height = MeasureHeight(width - Padding.Horizontal) + Padding.Vertical;
            measured = (width, MathF.Max(MinHeight, MathF.Min(height, MaxHeight)));
        }
        return measured.Value.Height;
    }

    /// <summary>For layouts: gives the node its box, measured from its parent's top-left corner.</summary>
    public void Place(float left, float top, float width, float height)
    {
        corner = new Vector2(left, top);
        var size = Vector2.Max(Vector2.Zero, new Vector2(width, height));
        if (arranged && size == Size)
            return;
        (Size, arranged) = (size, true);
        Layout.Arrange(Flow, ContentBox);
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is UiNode { TakesPart: true, Floats: true } child)
                StackLayout.PlaceByAnchors(child, Box);
        OnArranged();
    }

    /// <summary>Brings the layout up to date now; otherwise that happens once a frame, before drawing.</summary>
    public void RebuildLayout()
    {
        if (Parent is UiNode parent)
            parent.RebuildLayout();
        else
            PlaceAsRoot();
    }

    private protected virtual void PlaceAsRoot() => Place(0, 0, NaturalWidth, HeightFor(NaturalWidth));

    private protected virtual float MeasureWidth() => Layout.Width(Flow);

    private protected virtual float MeasureHeight(float width) => Layout.Height(Flow, width);

    /// <summary>The node and everything in it have their new boxes.</summary>
    private protected virtual void OnArranged() { }

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private protected override void OnParentChanged() => InvalidateLayout();

    /// <summary>Stores a value that layout depends on, and says whether it differed.</summary>
    private protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;
        slot = value;
        InvalidateLayout();
        return true;
    }

    private void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent as UiNode)
            (node.flowKnown, node.arranged, node.naturalWidth, node.measured) = (false, false, null, null);
    }
}
