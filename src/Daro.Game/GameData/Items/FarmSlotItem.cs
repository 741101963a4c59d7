namespace Daro.Game.GameData;

/// <summary>A garden slot.</summary>
public sealed class FarmSlotItem : Item;
