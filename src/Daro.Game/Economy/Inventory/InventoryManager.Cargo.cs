namespace Daro.Game.Economy;

// Shopping is pending, in memory and in the save alike, until the moment that each unit leaves its box.
public sealed partial class InventoryManager
{
    private const float TruckStopSeconds = 1;
    private const float UnpackSeconds = 0.1f;
    private const float BoxHeight = 0.5f;

    private static readonly Vector3 ParkDropPoint = new(0, 0.1f, 0);

    /// <summary>The deliveries whose box is open, and the routines that empty them.</summary>
    private readonly Dictionary<List<int>, Routine> unpacking = [];

    /// <summary>One list for each delivery, with an item id for each unit.</summary>
    private List<List<int>> cargos = [];

    public void AddItemCargo(List<int> items)
    {
        cargos.Add(items);
        Store.SaveCargos(cargos);
        NPCManager.Instance.SpawnCargoCar(initial: false);
    }

    public async void ThrowCargoBox(CargoTruckController cargoTruck)
    {
        CameraController.Home.SetFollow(null, resetZoom: false);
        SpawnCargoBox(cargoTruck.ThrowPoint.Position);

        await Delay(TruckStopSeconds);
        cargoTruck.OrNull()?.Wait = false;
        NPCTrafficManager.Instance.SetTraffic(stop: false);
    }

    public void SpawnCargoBox(Vector3 position)
    {
        var houses = HouseManager.Instance;
        var parent = houses.SpawnedHouse.HouseItemsParent;
        var box = Resources.Instantiate("Prefabs/CargoBox", position, Quaternion.Identity, parent);
        box.Get<CargoBoxController>().Destination = houses.HouseEnterSpawnPoint.Position with { Y = BoxHeight };
    }

    /// <summary>Any box holds the oldest delivery that is not being unpacked yet.</summary>
    public void OpenCargoBox(Node box)
    {
        box.Destroy();
        if (cargos.Find(cargo => !unpacking.ContainsKey(cargo)) is { } goods)
            unpacking[goods] = StartRoutine(Unpack(goods, Camera.Main?.WorldToScreen(box.Position)));
    }

    private IEnumerator<Wait> Unpack(List<int> goods, Vector2? boxOnScreen)
    {
        do
        {
            yield return Wait.Seconds(UnpackSeconds);
            AddItem(goods[0], organic: false, animated: true, boxOnScreen);
            goods.RemoveAt(0);
            cargos.RemoveAll(cargo => cargo.Count == 0);
            Store.SaveCargos(cargos);
        } while (goods.Count > 0);
        unpacking.Remove(goods);
    }

    // Boxes go with the house that they lay in, so whatever is still pending comes again, all in one.
    private void HouseLoaded(int houseId)
    {
        foreach (var routine in unpacking.Values)
            routine.Stop();
        unpacking.Clear();

        List<int> pending = [.. Store.LoadCargos()?.SelectMany(cargo => cargo) ?? []];
        cargos = [];
        if (pending.Count == 0)
            return;
        cargos.Add(pending);
        if (houseId == HouseIds.Park)
            SpawnCargoBox(ParkDropPoint);
        else
            NPCManager.Instance.SpawnCargoCar(initial: true);
    }
}
