namespace Daro.Engine.Ui;

/// <summary>A layer of UI. At the root it covers the screen; inside other UI it fills its parent.</summary>
public class Canvas : UiNode
{
    public Canvas(string name = "Canvas", int? sortOrder = null)
        : base(name)
    {
        SortOrder = sortOrder;
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        Add(new Registration(this));
    }

    /// <summary>
    /// Higher orders lie in front; among equals, the one shown last. Without an order a root canvas has order 0 and
    /// a canvas inside other UI is drawn in its place.
    /// </summary>
    public int? SortOrder { get; private set; }

    /// <summary>A canvas that is off takes no room and is neither drawn nor hit, while its components run on.</summary>
    public bool Enabled
    {
        get;
        set => Change(ref field, value);
    } = true;

    internal bool IsLayer => SortOrder is not null || Parent is not UiNode;

    /// <summary>Among canvases of one order, the nearer lies in front.</summary>
    internal virtual float Distance => 0;

    internal override Matrix3x2 ToParent =>
        Parent is UiNode ? base.ToParent : base.ToParent * new Matrix3x2(1, 0, 0, -1, 0, Size.Y);

    private protected override void PlaceAsRoot() => Place(0, 0, App.Current.Screen.Size.X, App.Current.Screen.Size.Y);

    private sealed class Registration(Canvas canvas) : Component
    {
        protected override void OnEnabled() => App.Ui.Register(canvas);

        protected override void OnDisabled() => App.Ui.Unregister(canvas);
    }
}
