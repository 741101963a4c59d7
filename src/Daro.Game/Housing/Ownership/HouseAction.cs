namespace Daro.Game.Housing;

/// <summary>The buttons of the house window, in their order there.</summary>
public enum HouseAction
{
    Empty,
    RentOut,
    Rent,
    Buy,
    Sell,
    Move,
    MoveVIP,
    BecomeVIP,
}
