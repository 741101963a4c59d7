namespace Daro.Game.PetsNpcs;

public sealed class PetActivityDetail;
