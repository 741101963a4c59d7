namespace Daro.Game.Foundation;

/// <summary>
/// A modal message with one or two buttons. It shows at once, or once the pop-ups before it have gone, and the caller
/// need not keep it.
/// </summary>
public sealed class PopUp
{
    private readonly PopUpTurn turn;
    private Node? popUp;

    /// <param name="titleOrImage">The title or, without <paramref name="useTitle"/>, the path of a picture.</param>
    /// <param name="kind">What sort of message it is, which a box with a title shows; information by default.</param>
    public PopUp(
        string titleOrImage,
        string message,
        string buttonLeftText,
        string? buttonRightText = null,
        Action? buttonLeftAction = null,
        Action? buttonRightAction = null,
        bool useTitle = true,
        MessageKind? kind = null
    )
    {
        GameManager.InstanceOrNull?.ForceCloseAction.Add(Close);
        turn = ScreenTurns.Show(() =>
        {
            var parts = Resources.Instantiate<PopUpParts>(useTitle ? PopUpView.Path : PopUpImageView.Path);
            popUp = parts.Node;
            parts.Title?.Text = titleOrImage;
            parts.Show(kind ?? MessageKinds.Default);
            parts.Image?.Sprite = Sprite.Named(titleOrImage);
            parts.Message.Text = message;
            Fill(parts.Left, buttonLeftText, buttonLeftAction);
            if (string.IsNullOrWhiteSpace(buttonRightText))
                parts.Right.Active = false;
            else
                Fill(parts.Right, buttonRightText, buttonRightAction);
            // Esc closes it where that makes no choice for the player: by its only button, or by the one that only closes.
            var dismissal = parts.Right.Active ? (buttonRightAction is null ? parts.Right : null) : parts.Left;
            dismissal?.Dismissing();
            return popUp;
        });
    }

    /// <summary>A message with one button, whose caption is a text key.</summary>
    public static PopUp Tell(Wording title, Wording message, Action? then = null, string button = "Ok") =>
        new(title.ToString(), message.ToString(), Texts.Get(button), null, then, kind: MessageKinds.Of(title));

    /// <summary>A question whose second button only closes it. The buttons are text keys.</summary>
    public static PopUp Ask(Wording title, Wording message, Action agreed, string yes = "Yes", string no = "No") =>
        new(title.ToString(), message.ToString(), Texts.Get(yes), Texts.Get(no), agreed, kind: MessageKinds.Of(title));

    /// <summary>Closes the pop-up, or takes it out of the line if it has yet to show.</summary>
    public void Close()
    {
        GameManager.InstanceOrNull?.ForceCloseAction.Remove(Close);
        turn.Withdraw();
        popUp.OrNull()?.Destroy();
        popUp = null;
    }

    private void Fill(TextButton button, string text, Action? action)
    {
        button.Text = text;
        button.OnClick(action).OnClick(Close);
    }
}
