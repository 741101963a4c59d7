namespace Daro.Game.GameData;

/// <summary>The body and clothing set of a character, or the sex of a pet.</summary>
public enum Gender
{
    Male = 0,
    Female = 1,
}
