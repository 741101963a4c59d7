namespace Daro.Game.Housing;

/// <summary>What a click on the house does while the decoration editor is open.</summary>
public enum EditorType
{
    Furniture,
    Paint,
}
