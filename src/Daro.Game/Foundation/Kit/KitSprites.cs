/*
 * Registers round button panels by path, each with a factory that builds its sprite from Theme
 * colours.
 */
namespace Daro.Game.Foundation.Kit;

/// <summary>The kit's panels that other code swaps in by path.</summary>
internal sealed class KitSprites : IResourceSource
{
    public void Register(ResourceIndex index)
    {
        AddRound(index, "button-green-flat", Theme.Green, Theme.GreenLip);
        AddRound(index, "button-grey-flat", Theme.Paper, Theme.PaperLip);
    }

    /// <summary>
    /// The name serves as both path ending and panel name: "button-grey-flat" is registered at
    /// UI/Buttons/button-grey-flat.
    /// </summary>
    private static void AddRound(ResourceIndex index, string name, Color face, Color lip) =>
        index.Add<Sprite>(
            $"UI/Buttons/{name}",
            () => new PanelSprite(face, PanelSprite.Round, name) { Lip = (lip, Theme.LipDepth), Shadow = Theme.Shadow }
        );
}
