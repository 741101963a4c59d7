namespace Daro.Game.Foundation.Kit;

/// <summary>
/// The template at a resource path: a row, a cell, or a screen with a canvas of its own. A new controller is made
/// for each copy, handed to <see cref="Build"/> to be given its parts, and put on the root.
/// </summary>
public abstract class View<TController>(string path) : IResourceSource
    where TController : Component, new()
{
    public void Register(ResourceIndex index) => index.AddTemplate(path, BuildTemplate);

    protected abstract UiNode Build(TController controller);

    private protected virtual UiNode Frame(UiNode built) => built;

    private UiNode BuildTemplate()
    {
        var controller = new TController();
        return Frame(Build(controller)).Named(path[(path.LastIndexOf('/') + 1)..]).With(controller);
    }
}

/// <summary>A view that opens in the middle of a dimmed screen and eases in and out.</summary>
public abstract class WindowView<TController>(string path, int sortOrder = SortOrders.Window) : View<TController>(path)
    where TController : Component, new()
{
    private protected override UiNode Frame(UiNode built) => UiKit.Modal(built, sortOrder);
}
