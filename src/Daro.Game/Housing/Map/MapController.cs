namespace Daro.Game.Housing;

/// <summary>Sends a car along the town map's main road now and then.</summary>
public sealed class MapController : Component
{
    private const float SecondsBetweenTries = 3;
    private const int LeftModels = 7;
    private const int RightModels = 8;

    public required Node CarsContainer { get; init; }

    /// <summary>Builds a car that faces +Z, by its number from 1.</summary>
    public required Func<int, Node> CarModel { get; init; }

    /// <summary>Where the cars that drive left start and end, in the space of <see cref="CarsContainer"/>.</summary>
    public required (Vector3 From, Vector3 To) LeftLane { get; init; }

    public required (Vector3 From, Vector3 To) RightLane { get; init; }

    private static bool CoinToss => App.LooksRandom.Next(2) == 0;

    protected override void OnStarted() => StartRoutine(KeepTrafficGoing());

    private IEnumerator<Wait> KeepTrafficGoing()
    {
        while (true)
        {
            TriggerCarSpawn();
            yield return Wait.Seconds(SecondsBetweenTries);
        }
    }

    private void TriggerCarSpawn()
    {
        if (!CoinToss)
            return;
        var (lane, models) = CoinToss ? (LeftLane, LeftModels) : (RightLane, RightModels);
        var car = CarModel(App.LooksRandom.Next(1, models + 1));
        car.Add(new MapCarController(lane.From, lane.To));
        CarsContainer.AddChild(car);
    }
}
