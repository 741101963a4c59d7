/*
 * Shows an icon and a question, and runs the caller's action on confirmation.
 */
namespace Daro.Game.Economy;

/// <summary>The bag's question before a sale.</summary>
public sealed class SellConfirmation : WindowControllerBase
{
    internal Image Icon = null!;
    internal Label Message = null!;
    internal Button ButtonConfirm = null!;

    public void Ask(Sprite? icon, Wording question, Action sell)
    {
        (Icon.Sprite, Message.Text) = (icon, question.ToString());
        // Confirming both sells and closes; Cancel only closes.
        ButtonConfirm.OnClick(sell).OnClick(OnClose);
    }
}
