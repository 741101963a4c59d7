namespace Daro.Game.Events;

/// <summary>A scene that neighbours play on one of the tutorial's event days.</summary>
public enum EventScene
{
    /// <summary>A stranger knocks at the door.</summary>
    Visitor,

    /// <summary>Someone has fallen in the street, and a car has stopped.</summary>
    Accident,

    /// <summary>A friend joins the treasure hunt.</summary>
    TreasureHunter,
}
