namespace Daro.Driver;

/// <summary>The ids of the houses that can be bought, which <see cref="HouseIds"/> has no need to name.</summary>
public static class Houses
{
    public const int Cottage = 2;
    public const int PondHouse = 3;
    public const int Villa = 4;
}
