namespace Daro.Game.Tutorial;

/// <summary>Lies unseen over the whole game and takes every press, but for those in its opening.</summary>
internal sealed class PressShield : UiNode
{
    private bool pressIsThrough;

    public PressShield()
        : base("Shield") => BlocksPointer = true;

    public ScreenRect? Opening { get; set; }

    /// <summary>A press that went in through the opening is free to go anywhere, so that a card can be dragged out.</summary>
    public void FollowPress(Touch? touch) =>
        pressIsThrough = touch switch
        {
            { Phase: TouchPhase.Began } began => !Active || IsInOpening(began.Position),
            { Phase: TouchPhase.Moved or TouchPhase.Stationary } => pressIsThrough,
            _ => false,
        };

    protected override bool LetsPointerThrough(Vector2 point) =>
        pressIsThrough || IsInOpening(point with { Y = Size.Y - point.Y });

    private bool IsInOpening(Vector2 screenPoint) => Opening?.Contains(screenPoint) ?? false;
}
