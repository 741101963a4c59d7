namespace Daro.Game.GameData;

/// <summary>The decoration shop's categories. A member's name is also the folder of its models and icons.</summary>
public enum FurnitureType
{
    [CustomOrder(Order = 2)]
    Bedroom = 0,

    [CustomOrder(Order = 3)]
    LivingRoom = 1,

    [CustomOrder(Order = 4)]
    Kitchen = 2,

    [CustomOrder(Order = 5)]
    Electronics = 3,

    [CustomOrder(Order = 6)]
    Bathroom = 4,

    [CustomOrder(Order = 0)]
    Decoration = 5,

    [CustomOrder(Order = 7)]
    Hobby = 6,

    [CustomOrder(Order = 100)]
    WallPaint = 7,

    [CustomOrder(Order = 101)]
    FloorPaint = 8,

    [CustomOrder(Order = 8)]
    Garden = 9,

    [CustomOrder(Order = 1)]
    Special = 10,

    [CustomOrder(Order = 9)]
    Pets = 11,
}
