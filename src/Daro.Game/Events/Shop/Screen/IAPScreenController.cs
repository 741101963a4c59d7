/*
 * Runs the open shop: which sections show, where the list stands, the budget in the header and the
 * Halloween countdown. IAPScreenView.Build fills Sections and the node fields, on which the
 * methods here rely. IAPManager sets ScrollTo and, outside play, calls SetMenus; OnStarted hides
 * what else does not apply and scrolls to the opening section. Sections are hidden here but not
 * shown again, so a season that starts while the shop is open appears at the next opening.
 */
namespace Daro.Game.Events;

/// <summary>The shop: one list of sections over a menu that scrolls to them.</summary>
public sealed class IAPScreenController : Component
{
    private const float CountdownSeconds = 60;

    private static readonly Color ChosenTab = Color.Bytes(210, 233, 255);

    /// <summary>
    /// Keyed by the names in ShopSections, in the order in which the list shows them.
    /// </summary>
    internal readonly OrderedDictionary<string, ShopSection> Sections = [];
    internal ScrollView List = null!;
    internal UiNode HalloweenGiftSection = null!;
    internal Label HalloweenExpiryText = null!;
    internal Label Budget = null!;

    /// <summary>
    /// Null until the first update, which therefore writes the text whatever the amounts.
    /// </summary>
    private (int? Coins, int Diamonds)? shownBudget;

    /// <summary>The section to open at. Without one, the window picks its own.</summary>
    public string? ScrollTo { get; set; }

    private static SpecialEventModel? Halloween => SpecialEventManager.Instance.Running(SpecialEventType.Halloween);

    /// <summary>Leaves only the sections with these names.</summary>
    public void SetMenus(params IReadOnlyList<string> names)
    {
        foreach (var name in Sections.Keys.Except(names))
            SetMenu(name, false);
    }

    /// <summary>Glides to a section, if one of that name is shown.</summary>
    public void ScrollToSection(string? name)
    {
        // A null, unknown or hidden section leaves the list and the tab colours as they are.
        if (name is null || Sections.GetValueOrDefault(name) is not { Title.Active: true } chosen)
            return;
        // Choosing a section without a tab, such as HalloweenSpecial, turns all tabs white.
        foreach (var section in Sections.Values)
            section.Tab?.Color = section == chosen ? ChosenTab : Color.White;
        List.ScrollTo(chosen.Title);
    }

    public void OnClose()
    {
        ((UiNode)Node).TakesInput = false;
        Node.Destroy();
    }

    protected override void OnStarted()
    {
        var adsRemoved = AccountManager.Instance.Account!.Data.AdsRemoved;
        if (adsRemoved)
            SetMenu(ShopSections.NoAds, false);
        CheckSpecialEventSections();

        var section = ScrollTo;
        // Decided after the hiding above, so Halloween is picked only while its title still shows.
        if (string.IsNullOrWhiteSpace(section))
            section = Sections[ShopSections.Halloween].Title.Active ? ShopSections.Halloween : ShopSections.NoAds;
        ((UiNode)Node).RebuildLayout();
        // With ads removed the NoAds section is hidden and could not be scrolled to, so Diamond
        // takes its place.
        ScrollToSection(adsRemoved && section == ShopSections.NoAds ? ShopSections.Diamond : section);

        StartRoutine(CountDown());
        GameManager.InstanceOrNull?.ForceCloseAction.Add(this, OnClose);
    }

    protected override void OnUpdate()
    {
        // Coins are null outside play, and then the text shows diamonds alone.
        var (coins, diamonds) = (CharacterManager.InstanceOrNull?.Character.Money, AccountManager.Instance.Diamond);
        if (shownBudget == (coins, diamonds))
            return;
        shownBudget = (coins, diamonds);
        Budget.Text =
            (coins is null ? "" : $"<sprite name=coin> {coins.Value.Grouped()}    ")
            + $"<sprite name=diamond> {diamonds.Grouped()}";
    }

    private void SetMenu(string name, bool active)
    {
        var (title, content, tab) = Sections[name];
        title.Active = content.Active = active;
        tab?.Active = active;
    }

    private void CheckSpecialEventSections()
    {
        // The gift card depends on the gift still being due; the rest of the section stays until
        // the season ends.
        HalloweenGiftSection.Active = IAPManager.HalloweenGiftIsDue;
        if (Halloween is not null)
            return;
        SetMenu(ShopSections.Halloween, false);
        SetMenu(ShopSections.HalloweenSpecial, false);
    }

    private IEnumerator<Wait> CountDown()
    {
        // Asked anew after each wait; once the season is over the loop ends and its sections are
        // hidden.
        while (Halloween is { } halloween)
        {
            HalloweenExpiryText.Text = Texts.Format("ExpiresIn", Helpers.FormatTimeSpan(halloween.EndDate - App.Now));
            yield return Wait.Seconds(CountdownSeconds);
        }
        CheckSpecialEventSections();
    }
}

/// <summary>One part of the shop's list, and the tab that scrolls to it.</summary>
internal sealed record ShopSection(UiNode Title, UiNode Content, Image? Tab);
