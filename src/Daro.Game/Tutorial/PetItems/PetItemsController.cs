namespace Daro.Game.Tutorial;

/// <summary>Shows a new pet's owner what to get for it.</summary>
public sealed class PetItemsController : WindowControllerBase
{
    internal UiNode Items = null!;
    internal Button OkButton = null!;
}
