namespace Daro.Game.GameData;

/// <summary>Where an enumeration member is listed: lower orders come first.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CustomOrder : Attribute
{
    public int Order { get; init; }
}
