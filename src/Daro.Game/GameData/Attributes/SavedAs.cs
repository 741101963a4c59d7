namespace Daro.Game.GameData;

/// <summary>What a save file holds, so that one that holds something else can be found before play reads it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAs(Type type) : Attribute
{
    public Type Type { get; } = type;
}
