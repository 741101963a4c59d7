namespace Daro.Content.Furnishings;

/// <summary>One level of a cabinet, divided evenly between its fronts.</summary>
internal sealed record Tier(double Height, params Front[] Fronts)
{
    /// <summary>Whether every compartment is left open.</summary>
    public bool IsOpen
    {
        get
        {
            foreach (var front in Fronts)
            {
                if (front != Front.Open)
                    return false;
            }
            return true;
        }
    }
}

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
