namespace Daro.Game.Foundation;

/// <summary>A text field with an error line that goes away at the next edit.</summary>
public sealed class CustomInput(TextField input, Label error) : Component
{
    public TextField Input => input;

    public string Text => input.Text;

    public void ShowError(string message) => (error.Text, error.Active) = (message, true);

    public void OnChange(string value) => error.Active = false;

    protected override void OnCreated() => input.Changed.Add(this, OnChange);
}
