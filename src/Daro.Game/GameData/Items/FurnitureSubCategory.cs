/*
 * Gives each furniture group a number as its identity and, through CustomOrder, a separate number
 * for its place in the sorting. The two agree in every row here, from 0 to 30, but nothing ties
 * them together; in FurnitureType they differ. A new group can therefore take the next free value
 * and still be sorted between older ones, if the later orders are moved up.
 */
namespace Daro.Game.GameData;

/// <summary>The groups by which furniture is sorted within a category.</summary>
public enum FurnitureSubCategory
{
    /// <summary>
    /// A FurnitureItem that sets no SubCategory gets this member, since 0 is the enum's default
    /// value.
    /// </summary>
    [CustomOrder(Order = 0)]
    Default = 0,

    [CustomOrder(Order = 1)]
    Beds = 1,

    [CustomOrder(Order = 2)]
    Ovens = 2,

    [CustomOrder(Order = 3)]
    TVs = 3,

    [CustomOrder(Order = 4)]
    Nightstands = 4,

    [CustomOrder(Order = 5)]
    Closets = 5,

    [CustomOrder(Order = 6)]
    Mirrors = 6,

    [CustomOrder(Order = 7)]
    Dressers = 7,

    [CustomOrder(Order = 8)]
    Chairs = 8,

    [CustomOrder(Order = 9)]
    Tables = 9,

    [CustomOrder(Order = 10)]
    Shelves = 10,

    [CustomOrder(Order = 11)]
    ArmChairs = 11,

    [CustomOrder(Order = 12)]
    TVStands = 12,

    [CustomOrder(Order = 13)]
    Cabinets = 13,

    [CustomOrder(Order = 14)]
    Fireplaces = 14,

    [CustomOrder(Order = 15)]
    Counters = 15,

    [CustomOrder(Order = 16)]
    KitchenCabinets = 16,

    [CustomOrder(Order = 17)]
    Fridges = 17,

    [CustomOrder(Order = 18)]
    RangeHoods = 18,

    [CustomOrder(Order = 19)]
    KitchenDecorations = 19,

    [CustomOrder(Order = 20)]
    Stereos = 20,

    [CustomOrder(Order = 21)]
    WashingMachines = 21,

    [CustomOrder(Order = 22)]
    PCs = 22,

    [CustomOrder(Order = 23)]
    Mats = 23,

    [CustomOrder(Order = 24)]
    WaterClosets = 24,

    [CustomOrder(Order = 25)]
    Sinks = 25,

    [CustomOrder(Order = 26)]
    Showers = 26,

    [CustomOrder(Order = 27)]
    Bathtubs = 27,

    [CustomOrder(Order = 28)]
    BathroomMirrors = 28,

    [CustomOrder(Order = 29)]
    BathroomFeatures = 29,

    [CustomOrder(Order = 30)]
    Paintings = 30,
}
