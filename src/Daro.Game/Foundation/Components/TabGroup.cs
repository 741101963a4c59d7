namespace Daro.Game.Foundation;

/// <summary>Buttons of which the one clicked last is the chosen one and cannot be clicked again.</summary>
public sealed class TabGroup(IReadOnlyList<Button> buttons) : Component
{
    public IReadOnlyList<Button> Buttons => buttons;

    public void ButtonClicked(int index)
    {
        for (var i = 0; i < buttons.Count; i++)
            buttons[i].Interactable = i != index;
    }

    protected override void OnStarted()
    {
        foreach (var (index, button) in buttons.Index())
            button.Clicked.Add(this, () => ButtonClicked(index));
    }
}
