namespace Daro.Game.GameData;

/// <summary>The name of an enumeration member and, for a look slot, how the wardrobe treats it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DisplayItem(
    string name,
    bool removable = false,
    bool defaultType = false,
    bool hasColor = false,
    string icon = "",
    bool inWardrobe = true
) : Attribute
{
    public string Name { get; } = name;

    /// <summary>Whether the slot may be left empty.</summary>
    public bool Removable { get; } = removable;

    /// <summary>Whether a default look fills the slot.</summary>
    public bool DefaultType { get; } = defaultType;

    public bool HasColor { get; } = hasColor;
    public string Icon { get; } = icon;
    public bool InWardrobe { get; } = inWardrobe;
}
