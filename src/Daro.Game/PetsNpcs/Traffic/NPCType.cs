namespace Daro.Game.PetsNpcs;

/// <summary>The kinds of street traffic.</summary>
public enum NPCType
{
    Character = 0,
    Car = 1,
    Pet = 2,
}
