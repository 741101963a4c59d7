/*
 * Runs the robot as a state machine around one claimed patch of dirt. A patch comes from a search
 * or from the house's signal; StartClean claims it and sets off, the physics step notices arrival,
 * and the late update advances the cleaning, then takes the next patch or sends the robot home.
 * The claims live in HouseManager, so a patch given up unfinished must be released there.
 * Selecting this node in the decoration editor halts the cycle until the selection changes.
 */
using Daro.Engine.Animation;
using Daro.Engine.Navigation;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Housing;

/// <summary>Drives from its station to each patch of dirt on its floor, cleans it, and parks again.</summary>
/// <param name="robot">The body, which carries an agent and an animator.</param>
public sealed class CleanerRobot(Node robot, Node stationDestination) : Component
{
    private const string WorkParameter = "work";
    private const float StartUpSeconds = 5;
    private const float CleaningMinutes = 15;
    private const float SearchRadius = 5;
    private const float CleaningReach = 1;
    private const float ParkingReach = 0.2f;
    private const float BarHeight = 1.3f;

    private readonly NavAgent robotNav = robot.Get<NavAgent>();
    private readonly Animator animator = robot.Get<Animator>();
    private readonly Slider progress = Bar(Theme.Sky).Named("Progress").Range(0, CleaningMinutes).Size(90, 18).Hidden();
    private readonly AudioSource audioSource = new() { Loop = true };

    private State state;
    private Node? selectedDust;
    private float actionTimer;

    private enum State
    {
        Parked,
        DrivingToDirt,
        Cleaning,
        Returning,

        /// <summary>Selected in the decoration editor.</summary>
        Stopped,
    }

    private static HouseManager Home => HouseManager.Instance;

    protected override void OnStarted()
    {
        robot.Add(audioSource);
        robot.AddChild(new WorldCanvas { LocalPosition = Vector3.UnitY * BarHeight }.Holding(progress));
        Home.DirtGeneratedAction.Add(this, DirtGenerated);
        Home.DecorationInteractiveItemChanged.Add(this, DecorationInteractiveItemChanged);
        TimeManager.Instance.GameSpeedChangedAction.Add(this, _ => KeepPace());
        KeepPace();

        // A robot that starts out selected must not drive, so it goes straight to Stopped.
        if (Home.SelectedObject == Node)
            ForceStop();
        else
            StartRoutine(StartAutoClean());
    }

    protected override void OnPhysicsStep()
    {
        if (state == State.DrivingToDirt && HasArrived(CleaningReach))
            BeginCleaning();
        else if (state == State.Returning && HasArrived(ParkingReach))
            Park();
    }

    protected override void OnLateUpdate()
    {
        if (state != State.Cleaning)
            return;
        // Counts game time, so the bar follows the game's clock rather than real seconds.
        progress.Value = actionTimer += TimeManager.Instance.CalculatedElapsedTime;
        if (actionTimer <= CleaningMinutes)
            return;

        // CleanDirt has to come before DropDust, which clears selectedDust. It also takes the
        // patch out of SpawnedDirts, so the release in DropDust finds nothing and the next search
        // cannot pick it again.
        Home.CleanDirt(selectedDust);
        DropDust();
        if (!LookForDirt())
            DriveTo(stationDestination.Position, State.Returning);
    }

    protected override void OnDestroyed()
    {
        // Frees the claim so that the patch can be cleaned by others; the house manager may
        // already be gone.
        if (selectedDust is not null)
            HouseManager.InstanceOrNull?.CancelClean(selectedDust);
    }

    private IEnumerator<Wait> StartAutoClean()
    {
        yield return Wait.Seconds(StartUpSeconds);
        // The signal may have given the robot a patch during the five-second wait.
        if (selectedDust is null)
            LookForDirt();
    }

    /// <summary>
    /// Speed index 0 gives a speed of 1, index 2 a speed of 3.
    /// </summary>
    private void KeepPace() => robotNav.Speed = TimeManager.Instance.GameSpeedIndex + 1;

    // With no floor under it the robot cannot drive at all, and works from where it stands.
    private bool HasArrived(float reach) => !robotNav.HasPath || robotNav.RemainingDistance < reach;

    private void DirtGenerated(Node dirt)
    {
        var isOnThisFloor = MathF.Abs(dirt.Position.Y - robot.Position.Y) <= HouseManager.SameFloorHeight;
        // Both states must pass the floor and claim tests. A returning robot turns round, while a
        // busy one leaves new dirt to its next search.
        if (state is State.Parked or State.Returning && isOnThisFloor && Home.IsDustCleanable(dirt))
            StartClean(dirt);
    }

    private void DecorationInteractiveItemChanged(InteractiveItem? item)
    {
        if (item?.Node == Node)
        {
            ForceStop();
        }
        else if (state == State.Stopped)
        {
            // Parked already lets the signal send the robot out before the wait is over.
            state = State.Parked;
            StartRoutine(StartAutoClean());
        }
    }

    private bool LookForDirt()
    {
        if (Home.GetRandomCleanableDust(robot.Position.Y) is not { } dust)
            return false;
        StartClean(dust);
        return true;
    }

    private void StartClean(Node dust)
    {
        selectedDust = dust;
        Home.StartClean(dust);
        // Aims for a navigable point within 5 units of the dirt, or for the dirt itself if there
        // is none.
        DriveTo(App.Navigation.NearestPoint(dust.Position, SearchRadius) ?? dust.Position, State.DrivingToDirt);
        animator.SetBool(WorkParameter, true);
        audioSource.PlayOneShot(Resources.Load<AudioClip>("Sounds/Effects/robot_beep"));
    }

    private void DriveTo(Vector3 point, State errand)
    {
        state = errand;
        robotNav.Enabled = true;
        robotNav.SetDestination(point);
    }

    private void BeginCleaning()
    {
        (state, actionTimer, progress.Active) = (State.Cleaning, 0, true);
        audioSource.Clip = Resources.Load<AudioClip>("Sounds/Effects/robot_working");
        audioSource.Play();
    }

    private void DropDust()
    {
        // Makes an unfinished patch cleanable again.
        if (selectedDust is not null)
            Home.CancelClean(selectedDust);
        (selectedDust, progress.Active) = (null, false);
        audioSource.Stop();
    }

    private void Park()
    {
        (state, robotNav.Enabled) = (State.Parked, false);
        robot.SetPose(stationDestination.Position, stationDestination.Rotation);
        animator.SetBool(WorkParameter, false);
    }

    private void ForceStop()
    {
        // Stopping the routines first keeps a pending start-up search from sending the robot out
        // later. Stopped is set last because Park sets Parked, in which new dirt would be
        // accepted.
        StopRoutines();
        DropDust();
        Park();
        state = State.Stopped;
    }
}
