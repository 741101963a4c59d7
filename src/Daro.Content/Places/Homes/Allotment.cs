namespace Daro.Content.Places;

/// <summary>The crop beds of a garden, in rows that run east.</summary>
/// <param name="Crops">The middle of each bed for crops. The first two, and every fourth after them, are free.</param>
/// <param name="Orchard">The middle of each bed for a tree. The first is free.</param>
internal sealed record Allotment(Site[] Crops, Site[] Orchard)
{
    private const int FirstTreeId = 101;
    private const double CropSpacing = 4.5;
    private const double RowSpacing = 5.5;

    public static Site[] Rows(double x, double z, int columns, int rows) =>
        [
            .. Enumerable
                .Range(0, columns * rows)
                .Select(i => new Site(x + i / rows * CropSpacing, z - i % rows * RowSpacing)),
        ];

    public void AddBeds(Fixtures fixtures)
    {
        foreach (var (i, site) in Crops.Index())
            fixtures.AddBed(FixedItems.GardenBed(i + 1, free: i < 2 || i % 4 == 0, tree: false), site);
        foreach (var (i, site) in Orchard.Index())
            fixtures.AddBed(FixedItems.GardenBed(FirstTreeId + i, free: i == 0, tree: true), site);
    }

    /// <summary>Lays gravel under the crop beds, and a ring of it round each tree.</summary>
    public void Lay(Scenery scenery)
    {
        var plot = Area.Under(Crops.Aggregate(Bounds.Empty, (all, site) => all.Including(site.Position))).Grown(2.7);
        var outline = Engine.Geometry.Curves.Rounded(plot.Width, plot.Depth, 1.2);
        scenery.Pave(Blocks.Patch(Grounds.Gravel, outline).At(plot.X, Grounds.BedHeight, plot.Z));
        foreach (var site in Orchard)
            scenery.Pave(Blocks.Disc(Grounds.Gravel, 2.6).At(site.X, Grounds.BedHeight, site.Z));
    }
}
