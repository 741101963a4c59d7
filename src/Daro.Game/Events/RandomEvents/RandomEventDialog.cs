namespace Daro.Game.Events;

/// <summary>A picture and a few lines, over a choice or over what came of it. A choice cannot be dismissed.</summary>
public sealed class RandomEventDialog : Component
{
    public Label Title = null!;
    public Image Image = null!;
    public Label Message = null!;
    public UiNode ChoicesFrame = null!;
    public UiNode ResultFrame = null!;
    public Button ButtonClose = null!;

    public void Ask(string picture, string message, IReadOnlyList<(string Title, Action Choose)> options)
    {
        Show(picture, message, hasChoices: true);
        ChoicesFrame.Refill(RandomEventView.Options(options));
    }

    public void Tell(string picture, string message, RandomEventOptionResult result)
    {
        Show(picture, message, hasChoices: false);
        List<UiNode> changes = [.. RandomEventView.Changes(result)];
        ResultFrame.Refill(changes).Active = changes.Count > 0;
    }

    private void Show(string picture, string message, bool hasChoices)
    {
        Image.Sprite = Sprite.Named(picture);
        Message.Text = message;
        (ChoicesFrame.Active, ButtonClose.Active) = (hasChoices, !hasChoices);
    }
}
