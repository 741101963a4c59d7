namespace Daro.Game.Persistence;

/// <summary>
/// A row with a button for each of some links that has an address, hidden when none has.
/// Only http and https addresses count: nothing else is ever opened.
/// </summary>
internal sealed class WebLinks(Link[] links) : Component
{
    public static UiNode Buttons(params Link[] links) => UiKit.Row().Named("Links").With(new WebLinks(links));

    protected override void OnCreated()
    {
        var browser = HostServices.Current.Browser;
        foreach (var link in links)
        {
            if (
                Uri.TryCreate(browser.AddressOf(link), UriKind.Absolute, out var address)
                && address.Scheme is "http" or "https"
            )
                Node.AddChild(UiKit.Button($"Link{link}", Tone.Quiet, () => browser.Open(address)).Flex());
        }
        Node.Active = Node.Children.Count > 0;
    }
}
