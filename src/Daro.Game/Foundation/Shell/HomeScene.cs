namespace Daro.Game.Foundation;

/// <summary>The play scene. The house and the character are spawned into it by their managers.</summary>
internal sealed class HomeScene : IResourceSource
{
    private const GameStatus SeenThroughHomeCamera =
        GameStatus.Ingame | GameStatus.HouseEdit | GameStatus.Event | GameStatus.MiniGameMainCamera;

    public void Register(ResourceIndex index) => index.AddScene(SceneNames.Home, Build);

    // The order matters: the character is loaded before the clock replays its absence, and both before the rest start.
    private static IEnumerable<Node> Build()
    {
        var sun = new Node("Sun") { LocalEuler = new Vector3(52, 100, 0) }.Add(new Sun());
        var rig = CameraController.BuildRig(SeenThroughHomeCamera).Node;
        rig.Add(new HideWalls());
        rig.Add(new InteractiveController());
        return
        [
            Manager(new GameManager()),
            // Before the rest, so that what they show while play begins, such as a night replayed, takes its turn.
            Manager(new ScreenTurns()),
            Manager(new CharacterManager()),
            Manager(new TimeManager { OutsideLight = sun }),
            Manager(new HouseManager()),
            Manager(new InventoryManager()),
            Manager(new CookManager()),
            Manager(new FarmManager()),
            Manager(new EducationManager()),
            Manager(new NPCManager()),
            Manager(new NPCTrafficManager()),
            Manager(new PetManager()),
            Manager(new EventQuestManager()),
            Resources.Require<Template>(HudView.Path).Build(),
            rig,
            sun.Node,
            TutorialOverlay.Build(),
        ];
    }

    private static Node Manager(Component manager) => new(manager.GetType().Name, manager);
}
