/*
 * Sends one traveller every SpawnSeconds along a random path of its kind, from the time a house is
 * loaded. Spawner calls SendOne, which reuses a hidden traveller from poolObjects or makes a new
 * one and enlists it. A traveller goes back to the pool simply by its node being switched off,
 * whether by itself at the end of its path or by ClearStreets.
 */
namespace Daro.Game.PetsNpcs;

/// <summary>Sends cars and passers-by along the streets round the house. They are scenery, and are pooled.</summary>
public sealed class NPCTrafficManager : Singleton<NPCTrafficManager>
{
    private const float SpawnSeconds = 5;

    /// <summary>
    /// Car is listed three times out of four, which makes it the likelier pick.
    /// </summary>
    private static readonly NPCType[] Mix = [NPCType.Car, NPCType.Character, NPCType.Car, NPCType.Car];

    private readonly Dictionary<NPCType, List<INPCController>> poolObjects = new()
    {
        [NPCType.Character] = [],
        [NPCType.Car] = [],
    };

    private IReadOnlyList<NPCPath> paths = [];
    private bool stopped;

    public void StartTraffic(IReadOnlyList<NPCPath> npcPaths)
    {
        paths = npcPaths;
        ClearStreets();
        // The old loop has to end first, or two spawners would run side by side after a second
        // house is loaded.
        StopRoutines();
        if (paths.Count > 0)
            StartRoutine(Spawner());
    }

    /// <param name="stop">True clears the streets at once; false lets them fill again.</param>
    public void SetTraffic(bool stop)
    {
        stopped = stop;
        if (stop)
            ClearStreets();
    }

    protected override void OnCreated() => HouseManager.Instance.HouseLoadedAction.Add(this, HouseLoaded);

    private void HouseLoaded(int houseId) => StartTraffic(HouseManager.Instance.SpawnedHouse.NpcPaths);

    private void ClearStreets()
    {
        foreach (var traveller in poolObjects.Values.SelectMany(pool => pool))
            traveller.Node.Active = false;
    }

    private IEnumerator<Wait> Spawner()
    {
        while (true)
        {
            // The loop keeps turning while stopped, so SetTraffic(false) only has to clear the
            // flag.
            if (!stopped)
                SendOne();
            yield return Wait.Seconds(SpawnSeconds);
        }
    }

    private void SendOne()
    {
        var kind = App.LooksRandom.Pick(Mix);
        List<NPCPath> ways = [.. paths.Where(way => way.Type == kind && way.Exists())];
        if (ways.Count == 0)
            return;

        var path = App.LooksRandom.Pick(ways);
        if (poolObjects[kind].Find(traveller => !traveller.Node.IsShown) is { } free)
            free.StartMove(path);
        else if (kind == NPCType.Car)
            SendNewCar(path);
        else
            SendNewWalker(path);
    }

    private void SendNewWalker(NPCPath path)
    {
        var figure = Resources.Instantiate(LookPaths.Character(App.LooksRandom.Pick(Enum.GetValues<Gender>())), Node);
        figure.Tag = Tags.Npc;
        Enlist(figure.Add(new NPCCharacterController()), path);
    }

    private async void SendNewCar(NPCPath path)
    {
        var model = VehiclePaths.Car(App.LooksRandom.Next(VehiclePaths.CarCount));
        var template = await Resources.LoadLater<Template>(model, this);
        // Traffic may have been stopped, or the path destroyed, while the template was loading.
        if (template is not null && !stopped && path.Exists())
            Enlist(template.Instantiate(Node).Add(new NPCCarController()), path);
    }

    private void Enlist(INPCController traveller, NPCPath path)
    {
        poolObjects[path.Type].Add(traveller);
        traveller.StartMove(path);
    }
}
