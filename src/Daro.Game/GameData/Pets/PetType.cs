namespace Daro.Game.GameData;

/// <summary>The species of a pet.</summary>
public enum PetType
{
    Cat = 0,
    Dog = 1,
}
