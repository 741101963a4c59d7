namespace Daro.Game.Foundation;

/// <summary>Turns a dropdown's options from text keys into texts, once, and reports the choice.</summary>
public sealed class DropdownController(Dropdown dropdown) : Component
{
    public Signal<int> DropdownChanged => dropdown.Changed;

    public int Value => dropdown.Value;

    protected override void OnCreated() => dropdown.Options = [.. dropdown.Options.Select(Texts.Get)];
}
