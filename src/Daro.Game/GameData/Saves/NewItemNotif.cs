namespace Daro.Game.GameData;

/// <summary>An inventory item that carries the "new" badge.</summary>
public readonly record struct NewItemNotif(int ItemId, bool Organic);
