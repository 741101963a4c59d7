/*
 * Keeps up to four randomly chosen cars driving along the road, reusing the same nodes for each
 * trip. LoadCarTemplates adds each car parked and inactive, and starts one SpawnCar routine for
 * it. SpawnCar waits, then sends off some parked car, and DriveCars moves the active ones on each
 * physics step. A car that arrives is parked and starts the next routine, so the traffic keeps
 * itself going.
 */
namespace Daro.Game.Events;

// The few cars that take turns along the coast road.
public sealed partial class Beach
{
    private const int CarCount = 4;
    private const int ShortestCarGapSeconds = 3;
    private const int LongestCarGapSeconds = 19;
    private const float CarSpeed = 8;
    private const float CarArrivalDistance = 3;

    /// <summary>Each car with its destination. A car drives while it is active.</summary>
    private readonly Dictionary<Node, Vector3> carObjects = [];

    private async void LoadCarTemplates()
    {
        foreach (var number in Enumerable.Range(0, VehiclePaths.CarCount).PickRandom(CarCount))
        {
            // A car whose template does not load is skipped, which leaves fewer cars on the road.
            if (await Resources.LoadLater<Template>(VehiclePaths.Car(number), this) is not { } template)
                continue;
            var car = template.Build();
            car.Active = false;
            // The zero destination is not used while the car is parked; SpawnCar sets the real one
            // before activating it.
            carObjects[Node.AddChild(car)] = Vector3.Zero;
            StartRoutine(SpawnCar());
        }
    }

    private IEnumerator<Wait> SpawnCar()
    {
        yield return Wait.Seconds(App.Random.Next(ShortestCarGapSeconds, LongestCarGapSeconds + 1));
        // The routine is not tied to the car that started it: any parked one may go, and with none
        // parked it ends.
        if (carObjects.Keys.Where(car => !car.Active).PickRandom() is not { } car)
            yield break;
        car.Position = App.Random.Pick(CarPoses).Position;
        // A start at z = 40 gets its destination at z = -40. The car must face it, since DriveCars
        // only moves along Forward.
        car.LookAt(carObjects[car] = car.Position with { Z = -car.Position.Z });
        car.Active = true;
    }

    private void DriveCars()
    {
        foreach (var (car, destination) in carObjects)
        {
            if (!car.Active)
                continue;
            // Arrival is a distance rather than an exact point, because a car moves in steps and
            // may not land on its destination.
            car.Active = car.Position.DistanceTo(destination) > CarArrivalDistance;
            if (car.Active)
                car.Position += car.Forward * CarSpeed * App.PhysicsStepSeconds;
            else
                StartRoutine(SpawnCar());
        }
    }
}
