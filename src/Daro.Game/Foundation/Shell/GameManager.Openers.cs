namespace Daro.Game.Foundation;

public sealed partial class GameManager
{
    public void OpenAdminUI()
    {
        if (AccountManager.Instance.HasAdminRole)
            Resources.Instantiate(AdminUIView.Path);
    }

    public void OpenIAPPackages(string scrollTo) => IAPManager.Instance.OpenPackages(scrollTo);

    public void SetSpecialOfferButton(bool show) => GameplayUI.ShowSpecialOfferButton(show);

    public async void OpenSpecialOffer()
    {
        var popUp = await Resources.LoadLater<Template>(SpecialOfferView.Path, this);
        // A lesson may have begun while the offer waited for its turn.
        if (popUp is not null)
            ScreenTurns.Show(() => TutorialManager.Instance.IsTeaching ? null : popUp.Instantiate());
    }

    /// <summary>Asks for a review, once for each named occasion and any number of times for a blank one.</summary>
    public void OpenRating(string name)
    {
        if (!string.IsNullOrWhiteSpace(name) && SaveManager.Instance.LoadRating().Contains(name))
            return;
        HostServices.Current.StoreReview.Request();
        SaveManager.Instance.SaveRating(name);
    }

    private void OpenDeepLink()
    {
        var namesHalloween = DeepLinkManager.Instance.DeepLink.Equals(
            nameof(SpecialEventType.Halloween),
            StringComparison.OrdinalIgnoreCase
        );
        if (namesHalloween && !TutorialManager.Instance.IsTeaching)
            OpenIAPPackages(ShopSections.HalloweenSpecial);
    }
}
