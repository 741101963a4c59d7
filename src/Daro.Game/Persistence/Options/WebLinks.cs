namespace Daro.Game.Persistence;

/// <summary>The game's links to the web. Only http and https addresses count: nothing else is ever opened.</summary>
internal static class WebLinks
{
    /// <summary>A row with a button for each of the links that has an address; null when none has.</summary>
    public static UiNode? Buttons(params Link[] links)
    {
        var browser = HostServices.Current.Browser;
        var buttons = new List<UiNode>();
        foreach (var link in links)
        {
            if (
                Uri.TryCreate(browser.AddressOf(link), UriKind.Absolute, out var address)
                && address.Scheme is "http" or "https"
            )
                buttons.Add(UiKit.Button($"Link{link}", Tone.Quiet, () => browser.Open(address)).Flex());
        }
        return buttons.Count == 0 ? null : UiKit.Row(buttons).Named("Links");
    }
}
