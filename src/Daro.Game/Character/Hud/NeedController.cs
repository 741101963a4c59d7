/*
 * Draws a value as a filled bar and, when it stands for a need, colours it and drives the warning.
 * SetBar is the entry point: it clamps the value, updates the bar and begins or ends the potion
 * offer. The offer is a routine that waits for an ad, shows the bubble for a while and hides it
 * again; the offering flag keeps repeated SetBar calls from starting a second one.
 */
using Daro.Engine.Animation;

namespace Daro.Game.Character;

/// <summary>A bar of the HUD. One that shows a need warns when it is dire, and for energy then offers a potion.</summary>
public sealed class NeedController(ItemProp? prop = null) : Component
{
    /// <summary>
    /// In absolute points, unlike the two shares below, which scale with MaxValue.
    /// </summary>
    private const float DireMargin = 5;
    private const float LowShare = 0.25f;
    private const float MiddlingShare = 0.5f;
    private const float AdPollSeconds = 2;

    private static readonly TimeSpan OfferCoolDown = TimeSpan.FromMinutes(5);

    internal Image ProgressBar = null!;
    internal Image Icon = null!;
    internal Label LostText = null!;
    internal Animator Animator = null!;
    internal Animator WarningAnimator = null!;
    internal Button? OfferBubble;

    private bool offering;

    public float MaxValue { get; set; } = 100;

    public bool IsWarning { get; private set; }

    public void SetBar(float value)
    {
        value = MathF.Max(0, MathF.Min(value, MaxValue));
        ProgressBar.FillAmount = value / MaxValue;
        if (prop is null)
            return;

        // The bladder is the one need that is worst when full.
        var comfort = prop == ItemProp.Bladder ? MaxValue - value : value;
        // A bladder at 97 of 100 has a comfort of 3: below 25, so red, and below 5, so a warning
        // too.
        ProgressBar.Color =
            comfort < LowShare * MaxValue ? Theme.Red
            : comfort < MiddlingShare * MaxValue ? Theme.Mustard
            : Theme.Green;
        IsWarning = comfort < DireMargin;
        WarningAnimator.Play(IsWarning ? HudClips.WarnState : Motion.IdleState);
        if (!IsWarning)
            EndOffer();
        else if (OfferBubble is not null && !offering)
            BeginOffer(OfferBubble);
    }

    public void SetLostText(float amount) => LostText.Text = MathF.Round(amount).ToString();

    public void OnClick() => PopUp.Tell("Info", $"{prop}Info");

    public void OfferAd() => PopUp.Ask("Info", "WannaWatchAdToFillenergy", WatchAd, yes: "Sure");

    private void BeginOffer(UiNode bubble)
    {
        if (App.Now - AdManager.Instance.LastWatchedEnergyOfferDate <= OfferCoolDown)
            return;
        AdManager.Instance.LoadAdToPlacement(AdType.Item);
        // While the bar is hidden no routine starts and offering stays false, so a later SetBar
        // can try again.
        if (Node.IsShown)
            StartRoutine(OfferOnceReady(bubble));
    }

    private IEnumerator<Wait> OfferOnceReady(UiNode bubble)
    {
        offering = true;
        while (!AdManager.Instance.AdReady(AdType.Item))
            yield return Wait.Seconds(AdPollSeconds);
        bubble.Active = true;
        yield return Wait.Seconds(Settings.Instance.EnergyItemOfferDurationInSeconds);
        bubble.Active = offering = false;
    }

    private void EndOffer()
    {
        // A stopped routine does not reach its own last line, so the flag and the bubble are reset
        // below.
        if (offering)
            StopRoutines();
        offering = false;
        OfferBubble?.Active = false;
    }

    private void WatchAd()
    {
        EndOffer();
        AdManager.Instance.LastWatchedEnergyOfferDate = App.Now;
        InventoryManager.Instance.PlayAdForItem(ItemIds.EnergyPotion, ask: false);
    }
}
