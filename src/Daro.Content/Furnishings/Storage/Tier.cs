namespace Daro.Content.Furnishings;

/// <summary>One level of a cabinet, divided evenly between its fronts.</summary>
internal sealed record Tier(double Height, params Front[] Fronts);

/// <summary>What closes, or stands in, one compartment of a cabinet.</summary>
internal enum Front
{
    Drawer,
    Plain,
    Panelled,
    Louvred,
    Mirrored,
    Glazed,
    Open,
    Books,
    Plates,
    Jars,
    Teacups,
    Basket,
    Clothes,
    Player,
}
