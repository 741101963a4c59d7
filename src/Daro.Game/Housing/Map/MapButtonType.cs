namespace Daro.Game.Housing;

/// <summary>What a button of the town map opens.</summary>
public enum MapButtonType
{
    Education,
    Close,
    Npc,
    Market,
    AmusementPark,
    PetShop,
}
