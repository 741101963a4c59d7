namespace Daro.Game.PetsNpcs;

// Bringing the box with the shopping. What is in it is the inventory's business.
public sealed partial class NPCManager
{
    private const string CourierBodyColor = "Maleskin_5";
    private const float HandOverSeconds = 0.5f;
    private const float CourierStaySeconds = 3;
    private const float StepOutDistance = 2.4f;

    /// <summary>After the hand-over, and in time to be back inside before the elevator closes.</summary>
    private const float TurnBackSeconds = 1.5f;

    private static readonly int[] CourierLook = [1104, 1021, 1009, 1004, 1000, 1058, 1107, 1268];
    private static readonly Vector3 HandOverOffset = new(0, 1, 1);
    private static readonly Vector3 TruckDepot = new(1000, 0, 1000);

    /// <summary>Sends the truck, or the delivery man where it cannot come. Some places get neither.</summary>
    /// <param name="initial">The cargo was waiting when the house was loaded, so the camera does not follow it.</param>
    public void SpawnCargoCar(bool initial)
    {
        if (Player.Character.Data.ActiveHouse == HouseIds.Loft)
        {
            SpawnCargoBoy(initial);
            return;
        }
        if (House.CargoPaths.PickRandom() is not { } path)
            return;

        NPCTrafficManager.Instance.SetTraffic(stop: true);
        var truck = Resources.Instantiate(VehiclePaths.CargoTruck, TruckDepot, Quaternion.Identity, House.Node);
        truck.Get<CargoTruckController>().Path = path;
        if (!initial)
            CameraController.Home.SetFollow(truck, resetZoom: true);
    }

    public async void SpawnCargoBoy(bool initial)
    {
        var courier = CreateFigure(Gender.Male, CourierLook, CourierBodyColor, Doorstep.Position, Doorstep.Rotation);
        courier.Node.SetParent(House.Node, keepWorldPose: true);
        HouseManager.Instance.OpenElevator();
        if (!initial)
            CameraController.Home.SetFollow(courier.Node, resetZoom: true);
        courier.Goto(Doorstep.Position + Doorstep.Forward * StepOutDistance);

        await courier.Delay(HandOverSeconds);
        InventoryManager.Instance.SpawnCargoBox(courier.Node.Position + HandOverOffset);
        courier.Node.DestroyAfter(CourierStaySeconds);

        await courier.Delay(TurnBackSeconds);
        courier.Goto(Doorstep.Position);
    }
}
