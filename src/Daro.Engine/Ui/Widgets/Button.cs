namespace Daro.Engine.Ui;

/// <summary>An image that lightens under the pointer, sinks when pressed and can be clicked.</summary>
public class Button : Image
{
    private const float PressDepth = 4;

    public Button(Sprite? sprite = null)
        : base(sprite)
    {
        Name = "Button";
        Tapped.Add(OnTapped);
    }

    public Signal Clicked { get; } = new();

    /// <summary>The player clicked it; raised before <see cref="Clicked"/>. For its sound, which outlasts a change of action.</summary>
    public Signal Pressed { get; } = new();

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    } = true;

    /// <summary>A key that clicks it, as long as a click on its middle would reach it.</summary>
    public Key? Shortcut { get; set; }

    protected internal bool IsLit => Interactable && App.Current.Ui.Hovered == this;

    internal float Sink => Interactable && App.Current.Ui.Held == this ? PressDepth : 0;

    /// <summary>Runs the click listeners, whether or not the button is interactable.</summary>
    public virtual void Click() => Clicked.Raise();

    /// <summary>Shows its state. A plain button turns grey when it cannot be used.</summary>
    protected virtual void Restyle() => Muted = !Interactable;

    private void OnTapped()
    {
        if (!Interactable)
            return;
        Pressed.Raise();
        Click();
    }
}
