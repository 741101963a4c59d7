namespace Daro.Game.Housing;

// The character and the robot claim dirt before they clean it, so that they never go for the same patch.
public sealed partial class HouseManager
{
    /// <summary>Dirt within this height of a cleaner lies on its floor.</summary>
    public const float SameFloorHeight = 2;

    private const float CleaningFun = 5;
    private const int CleaningExperience = 10;

    public bool IsDustCleanable(Node dust) =>
        SpawnedDirts.GetValueOrDefault(dust) is { BeingCleaned: false }
        && Resident.PlayerController?.Destinations.Any(item => item.Node == dust) != true;

    /// <summary>Any unclaimed dirt, on the floor at <paramref name="height"/> if one is given.</summary>
    public Node? GetRandomCleanableDust(float? height) =>
        SpawnedDirts
            .Keys.Where(IsDustCleanable)
            .Where(dust => height is not { } floor || MathF.Abs(dust.Position.Y - floor) < SameFloorHeight)
            .PickRandom();

    public void StartClean(Node dust) => SpawnedDirts.GetValueOrDefault(dust)?.BeingCleaned = true;

    public void CancelClean(Node dust) => SpawnedDirts.GetValueOrDefault(dust)?.BeingCleaned = false;

    /// <summary>Removes dirt and rewards the character, whoever did the work.</summary>
    public void CleanDirt(Node? dust)
    {
        if (dust is null || !SpawnedDirts.Remove(dust))
            return;
        dust.Destroy();

        var left =
            from dirt in SpawnedDirts
            where dirt.Value.AffectHygiene
            select new DustSpot(dirt.Value.DirtName, dirt.Key.Position);
        Store.SaveDusts(new DustSave { HouseId = ActiveHouse, Spots = [.. left] });
        Resident.AddFun(CleaningFun);
        Resident.AddExperience(CleaningExperience, animated: true);
    }
}
