namespace Daro.Game.Career;

/// <summary>One course in the school's list. A row shows one state, and is replaced when that changes.</summary>
public sealed class EducationRow : Component
{
    private const float BlinkSeconds = 0.25f;

    public Image Picture = null!;
    public Label TextTitle = null!;
    public Label TextDesc = null!;
    public UiNode Status = null!;
    public UiNode InProgress = null!;

    // By the title rather than beside the bar, so that the bar keeps the card's whole width. While a speed-up
    // eases the bar forward the button steps out of its place but keeps it, so that the title does not wrap anew.
    public UiNode SpeedUpSlot = null!;
    public TextButton ButtonSpeedUp = null!;
    public UiNode Vip = null!;
    public Label TextVip = null!;
    public UiNode Outline = null!;

    private CourseProgress? progress;

    public int Id { get; private set; }

    public void SetStatusBuyable(EducationModel course) =>
        Describe(
            course,
            CourseParts.Duration(course),
            CourseParts.StartButton(course, () => EducationManager.Instance.StartEducation(Id))
        );

    public void SetStatusBought(EducationModel course) =>
        Describe(course, UiKit.Icon("check", 56).Tinted(Theme.Green).Named("Done"));

    public void SetStatusInProgress(EducationModel course, EducationSave running)
    {
        Describe(
            course,
            UiKit
                .Button("Cancel", Tone.Quiet, () => EducationManager.Instance.CancelEducation(Id, direct: false))
                .Named("ButtonCancel")
        );
        Outline.Active = InProgress.Active = true;
        Vip.Active = AccountManager.Instance.IsVip();
        TextVip.Text = Texts.Format("VIPEducationSpeed", AccountManager.Instance.VipDetail.EducationPercent);

        var bar = CourseParts.Progress(running, out var shown).Stretch();
        progress = shown;
        shown.Refreshed.Add(() =>
        {
            var width = ButtonSpeedUp.NaturalWidth;
            SpeedUpSlot.MinWidth(width).MinHeight(ButtonSpeedUp.HeightFor(width));
            SpeedUpSlot.Active = shown.Remaining.TotalHours >= EducationManager.HoursSavedByAd;
            ButtonSpeedUp.Active = !shown.IsLeaping;
        });
        InProgress.AddChild(bar);
    }

    public void SpeedUp() => EducationManager.Instance.SpeedUp(this);

    public void ShowSpeedUp()
    {
        progress?.Leap();
        InProgress.AddChild(UiKit.Confetti().At(Anchor.Center));
        SoundManager.Instance.PlayEffect("glitter");
    }

    public async void Highlight()
    {
        for (var toggles = 0; toggles < 4; toggles++)
        {
            Outline.Active = !Outline.Active;
            await Delay(BlinkSeconds);
        }
    }

    private void Describe(EducationModel course, params UiNode[] status)
    {
        (Id, Node.Name) = (course.Id, course.Key);
        Picture.Sprite = CourseParts.IconOf(course);
        TextTitle.Text = course.Name;
        TextDesc.Text = course.Description;
        Status.Refill(status);
    }
}
