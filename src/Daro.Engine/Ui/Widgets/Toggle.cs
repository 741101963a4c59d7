namespace Daro.Engine.Ui;

/// <summary>A button that is on or off. Every change raises <see cref="Changed"/>, also one made from code.</summary>
public class Toggle(Sprite? sprite = null) : Button(sprite)
{
    private bool isOn;

    public Signal<bool> Changed { get; } = new();

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (isOn)
                value?.Choose(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            Restyle();
            if (value)
                Group?.Choose(this);
            Changed.Raise(value);
        }
    }

    /// <summary>The chosen toggle of a group stays on when clicked again.</summary>
    public override void Click()
    {
        IsOn = Group is not null || !IsOn;
        base.Click();
    }
}

/// <summary>Keeps at most one of its toggles on. The old one is switched off before the new one reports.</summary>
public sealed class ToggleGroup
{
    private Toggle? last;

    public Toggle? Chosen => last is { IsOn: true } ? last : null;

    internal void Choose(Toggle toggle)
    {
        (var previous, last) = (last, toggle);
        if (previous is not null && previous != toggle)
            previous.IsOn = false;
    }
}
