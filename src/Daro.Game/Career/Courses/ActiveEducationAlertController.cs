/*
 * Fills an alert with the running course's picture and name, and with a question and a price for
 * the chosen one. Declining only closes it.
 */
namespace Daro.Game.Career;

/// <summary>Asks whether the running course should make way for another.</summary>
public sealed class ActiveEducationAlertController : Component
{
    public Image Picture = null!;
    public Label Message = null!;
    public Label EducationName = null!;
    public TextButton ButtonConfirm = null!;

    public void Show(EducationModel running, EducationModel chosen, Action confirm)
    {
        Message.Text = Texts.Format("ChangeActiveEducation", chosen.Name);
        Picture.Sprite = CourseParts.IconOf(running);
        EducationName.Text = running.Name;
        ButtonConfirm.Text = $"{Texts.Get("Yes")}  {UiKit.Coins(chosen.Price)}";
        // Both actions hang on the one button, so agreeing runs the caller's action and also
        // destroys the alert.
        ButtonConfirm.OnClick(confirm).OnClick(Close);
    }

    public void Close() => Node.Destroy();
}
