/*
 * Fills the offer window from ActiveSpecialOffer and the package it names, then refreshes the
 * remaining time once a second. Accepting passes the product id to IAPManager and closes the
 * window. The end date comes from the saved offer, not from the configuration.
 */
namespace Daro.Game.Events;

/// <summary>Presents the special offer and counts down to its end.</summary>
public sealed class SpecialOfferController : WindowControllerBase
{
    internal Image PackageImage = null!;
    internal Label NameText = null!;
    internal Label AmountText = null!;
    internal Label RatioText = null!;
    internal Label ExpiresText = null!;

    /// <summary>
    /// Read afresh at each use, so an offer must be active for as long as the window is open.
    /// </summary>
    private static SpecialOffer Offer => IAPManager.Instance.ActiveSpecialOffer!;

    public void Take()
    {
        IAPManager.Instance.Proceed(Offer.DiscountedProductId!);
        OnClose();
    }

    protected override void OnOpened()
    {
        var package = Package.Find(Offer.DiscountedProductId)!;
        PackageImage.Sprite = Sprite.Named(package.IconPath);
        NameText.Text = Texts.Get(package.NameKey);
        AmountText.Text = UiKit.Diamonds(package.Diamonds).ToString();
        AmountText.Active = package.Diamonds > 0;
        RatioText.Text = $"{Offer.Ratio}%";
        // Without a saved offer the end is now, so the loop is skipped and the expiry text is left
        // empty.
        StartRoutine(CountDown(SaveManager.Instance.LoadSpecialOffer()?.EndDate ?? App.Now));
    }

    /// <summary>The offer stays on screen until the player answers it.</summary>
    protected override void ForceClosed() { }

    private IEnumerator<Wait> CountDown(DateTime end)
    {
        while (App.Now < end)
        {
            ExpiresText.Text = Texts.Format("ExpiresIn", Helpers.FormatTimeSpan(end - App.Now));
            yield return Wait.Seconds(1);
        }
        ExpiresText.Text = "";
    }
}
