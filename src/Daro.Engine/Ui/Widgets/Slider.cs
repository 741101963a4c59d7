namespace Daro.Engine.Ui;

/// <summary>A value in a range, shown by a fill on a track. It is a plain bar until it is given a handle to drag.</summary>
public class Slider : Image
{
    private readonly UiNode? handle;
    private float value;

    public Slider(Sprite? track, Sprite? fill, UiNode? handle = null)
        : base(track)
    {
        Name = "Slider";
        this.handle = handle;
        Bar = new Image(fill).Named("Fill").Cover();
        this.Holding(Bar, handle?.At(Anchor.Center));
        Show();
        if (handle is null)
            return;
        handle.BlocksPointer = true;
        PointerDown.Add(Drag);
        PointerMoved.Add(Drag);
    }

    public Signal<float> Changed { get; } = new();

    /// <summary>The filled part. Its <see cref="Image.Fill"/> is the slider's direction.</summary>
    public Image Bar { get; }

    public bool Interactable { get; set; } = true;

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1;

    /// <summary>Clamped to the range on every write.</summary>
    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            this.value = value > MinValue ? MathF.Min(value, MaxValue) : MinValue;
            Show();
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    /// <summary>The part of the track that the fill covers at the bottom of the range, so that even none shows.</summary>
    public float Stub
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The value as a share of the range.</summary>
    private float Share => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0;

    private protected virtual void Show()
    {
        Bar.FillAmount = float.Lerp(Stub, 1, Share);
        if (handle is not null)
            handle.AnchorMin = handle.AnchorMax =
                Bar.Fill == FillDirection.Upward ? new(0.5f, Share) : new Vector2(Share, 0.5f);
    }

    private void Drag(Press press)
    {
        if (!Interactable)
            return;
        press.Claim(this);
        var point = FromScreen(press.Position) / Size;
        Value = float.Lerp(MinValue, MaxValue, Bar.Fill == FillDirection.Upward ? 1 - point.Y : point.X);
    }
}
