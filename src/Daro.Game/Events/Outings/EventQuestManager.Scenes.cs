namespace Daro.Game.Events;

// The little scenes that neighbours play on the tutorial's event days.
public sealed partial class EventQuestManager
{
    private const float WanderRadius = 20;
    private const float WanderReach = 30;
    private const int CallerObject = 2;
    private const int VictimObject = 3;

    /// <summary>The props of the scene that is being played.</summary>
    public List<Node> SpawnedEventObjects { get; } = [];

    /// <summary>Those who were spawned for an outing or an event day.</summary>
    public List<PlayerController> SpawnedEventNpcs { get; } = [];

    public void SpawnEventNPC(EventScene scene)
    {
        switch (scene)
        {
            case EventScene.Visitor:
                StageCaller();
                break;
            case EventScene.Accident:
                StageAccident();
                break;
            case EventScene.TreasureHunter when SpawnedEventMap is TreasureHunt hunt:
                var hunter = SpawnNeighbour(Cast.Companion, hunt.NPCSpawnPoints[1].Position);
                hunt.SetCharacterDetector(hunter);
                WalkRandomPos(hunter);
                break;
        }
    }

    /// <summary>Keeps a character strolling from one spot nearby to the next.</summary>
    public static void WalkRandomPos(PlayerController playerController)
    {
        var spot = playerController.Node.Position + WanderRadius * PointInUnitBall();
        playerController.PlayAction(
            CharacterActions.Wait,
            App.Navigation.NearestPoint(spot, WanderReach) ?? Vector3.Zero,
            arrived: _ => WalkRandomPos(playerController)
        );
    }

    /// <summary>Spawns someone who does one thing on one spot until the outing or the scene is over.</summary>
    public PlayerController SpawnExtra(NPCSave record, Vector3 position, Vector3 euler, CharacterActions action)
    {
        var extra = NPCManager.Instance.SpawnRandomNPC(record, position, euler, action);
        SpawnedEventNpcs.Add(extra);
        return extra;
    }

    private static Vector3 PointInUnitBall()
    {
        Vector3 point;
        do point = new Vector3(Draw(), Draw(), Draw());
        while (point.LengthSquared() > 1);
        return point;

        static float Draw() => App.LooksRandom.Between(-1, 1);
    }

    private static void PlaySoundAt(PlayerController npc, string path) =>
        npc.OrNull()?.PlayerVisuals.AudioSource.PlayOneShot(Resources.Load<AudioClip>(path));

    private void StageCaller()
    {
        TimeManager.Instance.SetGameSpeed(1);
        GameManager.Instance.CloseMap();
        var caller = SpawnNeighbour(Cast.Visitor, new Vector3(11.85f, 0, -9.68f));
        caller.PlayAction(
            CharacterActions.KnockDoor,
            destination: new Vector3(8.39f, 0.31f, -17.02f),
            lookAt: new Vector3(10.6f, 0.3f, -17),
            arrived: _ =>
            {
                Tutorials.AdvanceTutorial(TutorialStep.EventDay2);
                UIManager.Instance.ExecuteAfterTime(1, () => PlaySoundAt(caller, "Sounds/Effects/knock-door"));
            }
        );
        CameraController.Home.SetFollow(caller.Node, resetZoom: false);
        CameraController.Home.SetZoom(20);
        CameraController.Home.ResetRotate();
        Tutorials.AddTarget(caller.Node, TutorialManager.EventDay2Stage, CallerObject);
    }

    private void StageAccident()
    {
        NPCTrafficManager.Instance.SetTraffic(stop: true);
        var kerb = new Vector3(8.44f, 0, 21.14f);
        var victim = SpawnNeighbour(Cast.Pedestrian, kerb);
        victim.PlayAction(
            CharacterActions.SitGround,
            kerb,
            arrived: _ => PlaySoundAt(victim, "Sounds/Effects/car-brake")
        );
        Tutorials.AddTarget(victim.Node, TutorialManager.EventCrashStage, VictimObject);
        SpawnedEventObjects.Add(
            Resources.Instantiate(
                VehiclePaths.Car(7),
                new Vector3(14.88f, 0.01f, 23.15f),
                new Quaternion(0, 0.81f, 0, -0.59f)
            )
        );

        SpawnPasserBy(new Vector3(29.65f, 0, 6.23f), heading: 0, outfit: [1075, 1061, 1109])
            .PlayAction(CharacterActions.Wait, new Vector3(8.68f, 0, 18.82f), run: true);
        SpawnPasserBy(new Vector3(7.44f, 0, 25.77f), heading: 180, outfit: [1102, 1118, 1107]);
    }

    private PlayerController SpawnNeighbour(int id, Vector3 position)
    {
        var neighbours = NPCManager.Instance;
        var record = neighbours.NPCs.Find(npc => npc.Id == id) ?? neighbours.GenerateNPC(withPhoto: true, id);
        var neighbour = neighbours.SpawnNPC(record, position, autoAction: false);
        SpawnedEventNpcs.Add(neighbour);
        return neighbour;
    }

    private PlayerController SpawnPasserBy(Vector3 position, float heading, int[] outfit)
    {
        var record = NPCManager.Instance.GenerateRandomFeatures(NPCManager.AnonymousId, Gender.Male);
        var passerBy = SpawnExtra(record, position, Vector3.UnitY * heading, CharacterActions.Wait);
        foreach (var id in outfit)
            passerBy.Node.Get<SkinController>().SetPart(id, save: false);
        return passerBy;
    }

    private void ClearEventScene()
    {
        SpawnedEventObjects.ForEach(thing => thing.Destroy());
        SpawnedEventObjects.Clear();
        NPCManager.Instance.DeleteSpawnedNPCs(all: false);
        SpawnedEventNpcs.Clear();
    }
}
