namespace Daro.Game.PetsNpcs;

public sealed partial class PetController : Component;
