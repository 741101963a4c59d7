/*
 * The constructor ties the toggles into one group and switches the first on; from then on a
 * toggle's change recolours the labels, shows one page and reports its index.
 */
namespace Daro.Game.Foundation;

/// <summary>Shows the page of the chosen tab. Code chooses a tab by switching its toggle on.</summary>
public sealed class TabViewController : Component
{
    private static readonly Color ChosenInk = Color.Bytes(74, 92, 116);

    private readonly UiNode contents;

    public TabViewController(IReadOnlyList<ToneToggle> tabs, UiNode contents)
    {
        (Tabs, this.contents) = (tabs, contents);
        var group = new ToggleGroup();
        foreach (var tab in tabs)
            tab.InGroup(group).OnChange(_ => OnTabIndexChange(tab));
        // Comes after the handlers are attached, so that the first page is shown through them; an
        // empty list of tabs throws here.
        tabs[0].IsOn = true;
    }

    public IReadOnlyList<ToneToggle> Tabs { get; }

    public Signal<int> TabChangedAction { get; } = new();

    public void OnTabIndexChange(ToneToggle active)
    {
        foreach (var tab in Tabs)
            tab.Label.Color = tab == active ? ChosenInk : Color.White;
        // Pages are matched by position, so tabs must stand under their parent in the order of the
        // pages.
        var index = active.SiblingIndex;
        for (var page = 0; page < contents.Children.Count; page++)
            contents.Children[page].Active = page == index;
        if (active.IsOn)
            TabChangedAction.Raise(index);
    }
}
