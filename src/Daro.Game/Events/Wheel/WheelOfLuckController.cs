/*
 * Runs the wheel from its locked state to the last prize. OnStarted compares the saved experience
 * with the requirement and shows either the progress or the spin button. StartSpin picks the
 * resting angle at random and animates towards it, and GiveReward then pays whatever segment lies
 * under the pointer. After each prize one button offers the next step: a VIP spin while credit
 * lasts, then the ad, then the end.
 */
using Daro.Engine.Animation;

namespace Daro.Game.Events;

/// <summary>The wheel that experience earns a spin of. A VIP spins again for free, and anyone once more for an ad.</summary>
public sealed class WheelOfLuckController : Component
{
    internal const string HighlightState = "Highlight";

    private const float SpinSeconds = 6;
    private const int FewestTurns = 2;
    private const int MostTurns = 3;

    internal WheelDial Dial = null!;
    internal Slider Progress = null!;
    internal UiNode Locked = null!;
    internal Label TextProgress = null!;
    internal Label TextRequiredExp = null!;
    internal Label TextVipLeft = null!;
    internal Label TextPrize = null!;
    internal Animator PrizeAnimator = null!;
    internal UiNode ButtonSpin = null!;
    internal UiNode ButtonVipSpin = null!;
    internal UiNode ButtonWatchAd = null!;
    internal UiNode ButtonDone = null!;
    internal UiNode ButtonClose = null!;
    internal AudioSource SpinSound = null!;

    /// <summary>
    /// Stays set once an ad has been watched, so this window offers the ad spin only once.
    /// </summary>
    private bool adWatched;
    private int extraVipCredit;

    public void StartSpin()
    {
        Dial.Highlight(false);
        TextPrize.Text = Texts.Get("WheelSpinning");
        // Hidden until GiveReward, so that no second spin starts and the window's own button
        // cannot close it midway.
        ButtonSpin.Active = ButtonVipSpin.Active = ButtonClose.Active = false;

        // The upper bound of Next is exclusive, hence the added one: the result is 2 or 3.
        var turns = App.Random.Next(FewestTurns, MostTurns + 1);
        // A whole number of segments, so the wheel rests with a prize centred. Were there 8
        // segments of 45 degrees, a draw of 3 with 2 turns would end at 135 + 720 = 855, and 855 /
        // 45 = 19, which leaves segment 3.
        var stop = App.Random.Next(1, WheelPrize.Segments.Count + 1) * WheelPrize.SegmentDegrees;
        // Full turns from the last spin are dropped: 855 becomes 135, which looks the same. The
        // start is then below 360 and the end above 720, so the wheel turns forwards by more than
        // one turn.
        var (startAngle, finalAngle) = (Dial.Angle % 360, stop + turns * 360);
        Dial.Tween("Spin", SpinSeconds, Turn, then: GiveReward);
        SpinSound.Play();
        AdManager.Instance.LoadAdToPlacement(AdType.ReSpinWheelOfLuck);

        void Turn(float t) => Dial.Angle = float.Lerp(startAngle, finalAngle, t);
    }

    public void VipReSpin()
    {
        // Taken off before the spin because GiveReward reads what is left. With 2 credits, the
        // first spin is followed by two VIP spins and then the ad.
        SetVipCredit(extraVipCredit - 1);
        StartSpin();
    }

    public void PlayReSpinAd()
    {
        ButtonWatchAd.Active = false;
        AdManager.Instance.PlayReSpinWheelOfLuckVideo();
    }

    public void ReSpinWatched() => ButtonSpin.Active = adWatched = true;

    public void Close() => Node.Destroy();

    protected override void OnStarted()
    {
        var (gained, required) = (SaveManager.Instance.LoadWheelOfLuck(), Settings.Instance.WheelOfLuckRequiredExp);
        // Reaching the requirement exactly unlocks the wheel.
        Locked.Active = gained < required;
        ButtonSpin.Active = TextPrize.Active = !Locked.Active;
        Progress.Range(0, required).Value = gained;
        TextProgress.Text = $"{gained} / {required}";
        TextRequiredExp.Text = Texts.Format("ExpToUnlockWheel", required - gained);
        TextPrize.Text = Texts.Get("WheelReady");

        TextVipLeft.Active = AccountManager.Instance.IsVip() && !Locked.Active;
        SetVipCredit(AccountManager.Instance.VipDetail.WheelOfLuck);
        GameManager.Instance.ForceCloseAction.Add(this, Close);
    }

    private void SetVipCredit(int spins)
    {
        extraVipCredit = spins;
        TextVipLeft.Text = Texts.Format("XSpinCreditsLeft", spins);
    }

    private void GiveReward()
    {
        var prize = WheelPrize.Segments[Dial.SegmentUnderPointer];
        Dial.Highlight(true);
        TextPrize.Text = prize.Name;
        PrizeAnimator.Play(HighlightState, restart: true);
        prize.Give(Dial.PrizePoint);

        EventQuestManager.Instance.CompleteTask(DailyTaskIds.SpinWheel);
        EventQuestManager.Instance.UnlockAchievement(AchievementKeys.Spinner);
        // Every prize clears the saved experience. Further spins in this window depend on credit
        // or the ad, not on that number.
        SaveManager.Instance.SaveWheelOfLuck(0);
        UIManager.Instance.UpdateWheelOfLuckButton(0);

        var next =
            extraVipCredit > 0 ? ButtonVipSpin
            : adWatched ? ButtonDone
            : ButtonWatchAd;
        next.Active = ButtonClose.Active = true;
    }
}
