using Daro.Engine.Physics;

namespace Daro.Game.Housing;

// How dirt comes about: a daily quota of dust, and the accidents of the character and the pets.
public sealed partial class HouseManager
{
    private const int FirstDustQuota = 10;
    private const int MetersPerDailyDust = 24;
    private const float DustHeadStartMinutes = 60;
    private const float IndoorsDistance = 2;
    private const float DustSpacing = 2;
    private const int MostCoveredTries = 10;
    private const int MostCrowdedTries = 6;

    private static readonly Vector3 DustSize = new(1, 0.3f, 1);

    private float dustCreateTimer;

    /// <summary>Today's quota of dust.</summary>
    public int SpawnableDustCount { get; private set; } = FirstDustQuota;

    /// <summary>The indoor dirt that has appeared today, cleaned or not.</summary>
    public int SpawnedDustCount { get; private set; }

    public OrderedDictionary<Node, Dirt> SpawnedDirts { get; } = [];

    /// <summary>With dirt that has just appeared indoors.</summary>
    public Signal<Node> DirtGeneratedAction { get; } = new();

    // The dirt lies under the same node, and the boxes that it is clicked by are no floor.
    private List<BoxCollider> DustFloors =>
        SpawnedHouse.DustGround?.AllInTree<BoxCollider>().FindAll(box => box.Node.Layer != Layers.Interactive) ?? [];

    /// <summary>
    /// Starts a new day's quota. The park rolls none and keeps the one it was given, but what was counted in the house
    /// left behind no longer counts against the character.
    /// </summary>
    public void ResetDusts()
    {
        SpawnedDustCount = 0;
        if (ActiveHouse == HouseIds.Park)
            return;
        (SpawnableDustCount, dustCreateTimer) = (0, DustHeadStartMinutes);
        if (SpawnedHouse.DustGround is not null)
            SpawnableDustCount = App.Random.Next(1, Math.Max(1, ModelOf(ActiveHouse).Meters / MetersPerDailyDust) + 1);
        Log.Info($"Spawn Edilebilir Kir: {SpawnableDustCount}");
    }

    /// <summary>Tries to drop dust on free floor. An administrator's ignores the quota.</summary>
    public void GenerateDust(bool admin)
    {
        var isDue = admin || SpawnedDustCount < SpawnableDustCount;
        if (isDue && Tutorials.IsCompleted(TutorialStep.EventDay5) && FindDustPoint() is { } point)
            GenerateDirt(Dirt.Dust, point);
    }

    public async void GenerateDirt(string dirtName, Vector3 position)
    {
        var isIndoors = DustFloors.Exists(floor =>
            Vector3.Clamp(position, floor.Bounds.Min, floor.Bounds.Max).DistanceTo(position) < IndoorsDistance
        );
        var dirt = SpawnDirt(new Dirt(dirtName, isIndoors), position);
        if (!isIndoors)
            return;
        Store.AddDust(position, dirtName);
        SpawnedDustCount++;

        await Delay(0);
        if (SpawnedDirts.ContainsKey(dirt))
            DirtGeneratedAction.Raise(dirt);
    }

    /// <summary>Somewhere on the house's floor, walkable or not.</summary>
    public Vector3 GetRandomNavMeshPoint() => RandomFloorPoint() ?? SpawnedHouse.HouseItemsParent.Position;

    protected override void OnLateUpdate()
    {
        if (SpawnedDustCount >= SpawnableDustCount)
            return;
        dustCreateTimer += TimeManager.Instance.CalculatedElapsedTime;
        if (dustCreateTimer < DayPeriod.MinutesPerDay / SpawnableDustCount)
            return;
        dustCreateTimer = 0;
        GenerateDust(admin: false);
    }

    private void LoadDusts()
    {
        SpawnedDirts.Clear();
        ResetDusts();

        var saved = Store.LoadDusts();
        if (saved.HouseId != ActiveHouse)
        {
            Store.SaveDusts(new DustSave { HouseId = ActiveHouse });
        }
        else if (ActiveHouse != HouseIds.Park)
        {
            foreach (var spot in saved.Spots.Where(spot => Dirt.IsKnown(spot.Template)))
                SpawnDirt(new Dirt(spot.Template, AffectHygiene: true), spot.Position);
        }
    }

    private Node SpawnDirt(Dirt dirt, Vector3 position)
    {
        var parent = SpawnedHouse.DustGround ?? SpawnedHouse.Node;
        var node = Resources.Instantiate($"Prefabs/{dirt.DirtName}", position, Quaternion.Identity, parent);
        SpawnedDirts.Add(node, dirt);
        return node;
    }

    private Vector3? RandomFloorPoint()
    {
        if (DustFloors.PickRandom()?.Bounds is not { } floor)
            return null;
        var x = App.Random.Between(floor.Min.X, floor.Max.X);
        return new Vector3(x, floor.Center.Y, App.Random.Between(floor.Min.Z, floor.Max.Z));
    }

    /// <summary>A point that no furniture covers and, if one turns up soon enough, that is clear of other dirt.</summary>
    private Vector3? FindDustPoint()
    {
        var (covered, crowded) = (0, 0);
        while (covered < MostCoveredTries && RandomFloorPoint() is { } point)
        {
            var room = Bounds.Around(point + Vector3.UnitY * 0.1f, DustSize);
            if (App.Physics.OverlapBox(room, LayerMask.Of(Layers.Interactive)).Count > 0)
                covered++;
            else if (
                crowded < MostCrowdedTries
                && SpawnedDirts.Keys.Any(dirt => dirt.Position.DistanceTo(point) < DustSpacing)
            )
                (covered, crowded) = (0, crowded + 1);
            else
                return point;
        }
        return null;
    }
}
