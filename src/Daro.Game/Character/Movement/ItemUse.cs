namespace Daro.Game.Character;

/// <summary>What a character does at an item, and the slot that it does it from.</summary>
public readonly record struct ItemUse(CharacterActions Action, Node Destination);
