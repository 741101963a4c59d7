namespace Daro.Game.GameData;

/// <summary>Marks a tutorial step that is retired but keeps its number.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotUse : Attribute;
