namespace Daro.Game.PetsNpcs;

/// <summary>A box of shopping on its way to the door.</summary>
public sealed class CargoBoxController : Component
{
    public Vector3 Destination { get; set; }
}
