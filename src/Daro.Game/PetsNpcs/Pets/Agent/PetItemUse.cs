namespace Daro.Game.PetsNpcs;

/// <summary>What a pet does at an item, and the slot that it does it from.</summary>
/// <param name="IsExact">Whether the pet is put right on the slot, rather than left where its walk ends.</param>
public readonly record struct PetItemUse(PetActions Action, Node Slot, bool IsExact);
