/*
 * Registers a bare street node with a sky-coloured camera and a bare dressing room node with a
 * sun.
 */
namespace Daro.Content.Places.Backdrops;

internal sealed class BackdropTemplates : IResourceSource
{
    public void Register(ResourceIndex index)
    {
        index.AddTemplate(MenuScenery.StreetPath, () => new Node("Street", new Camera { Background = Palette.Sky }));
        index.AddTemplate(MenuScenery.DressingRoomPath, () => new Node("DressingRoom", new Sun()));
    }
}
