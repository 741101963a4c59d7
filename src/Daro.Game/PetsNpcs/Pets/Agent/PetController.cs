using Daro.Engine.Animation;
using Daro.Engine.Navigation;

namespace Daro.Game.PetsNpcs;

/// <summary>Walks and animates one cat or dog. It takes no decisions of its own.</summary>
public sealed partial class PetController : Component
{
    private const float WalkSpeed = 2;
    private const float RunFactor = 2;
    private const float PropDelaySeconds = 0.5f;
    private const string IdleClip = "Idle";
    private const string RunParameter = "run";

    private Routine? fetchingProp;

    public required PetFigure Figure { get; init; }
    public required NavAgent Nav { get; init; }
    public required PlayerVisuals Visuals { get; init; }

    public PetType Type => Figure.Type;

    /// <summary>The action that the pet is engaged in. One that is only a gesture leaves it as it was.</summary>
    public PetActions ActiveAction { get; private set; } = PetActions.Idle;

    /// <summary>The items in use, from the moment the pet sets out for them until the activity ends.</summary>
    public OrderedDictionary<InteractiveItem, PetItemUse> ActiveItem { get; } = [];

    /// <summary>The items that the pet is on its way to. Other pets treat them as taken.</summary>
    public List<InteractiveItem> Destinations { get; } = [];

    public bool IsAsleep => ActiveAction is PetActions.Sleep or PetActions.JumpSleep;

    private Animator Animator => Figure.Animator;

    public async void PlaySound(string sound, float withDelaySeconds)
    {
        await Delay(withDelaySeconds);
        Visuals.AudioSource.PlayOneShot(Resources.Find<AudioClip>($"Sounds/Pet/{Type}/{sound}"));
    }

    /// <summary>Puts an action's prop into the pet's mouth, until its next order.</summary>
    public void PickUpProp(PetActions action) => Figure.ActionObjects.GetValueOrDefault(action)?.Active = true;

    public void PutDownProps()
    {
        fetchingProp?.Stop();
        foreach (var prop in Figure.ActionObjects.Values)
            prop.Active = false;
    }

    protected override void OnCreated() =>
        TimeManager.InstanceOrNull?.GameSpeedChangedAction.Add(this, _ => UpdateSpeedsByGameSpeed());

    protected override void OnLateUpdate() => WatchArrival();

    private void PlayAnim(PetActions anim, bool run = false)
    {
        var info = anim.Info();
        // A jump starts its own animation, once the pet has landed.
        var isGesture = info.Trigger && !IsJump(anim);
        Animator.ClearBools();
        Animator.SetBool(RunParameter, run);
        if (anim == PetActions.Idle)
            Animator.ResetTriggers();
        else if (isGesture)
            Animator.SetTrigger(info.Anim);
        else if (!IsJump(anim))
            Animator.SetBool(info.Anim, true);

        if (!isGesture)
            ActiveAction = anim;
        if (Figure.ActionObjects.ContainsKey(anim))
            fetchingProp = StartRoutine(FetchProp(anim));
        UpdateSpeedsByGameSpeed();
    }

    private void UpdateSpeedsByGameSpeed()
    {
        // A jump keeps its own time, so that the paws leave and meet the ground when the body does.
        if (IsClimbing)
            return;
        var pace = ActiveAction.Info().StaticSpeed ? 1 : ClockPace;
        Animator.Speed = pace;
        Nav.Speed = WalkSpeed * pace * (Animator.GetBool(RunParameter) ? RunFactor : 1);
    }

    // The night that the character sleeps through in a few seconds would have the pets racing about.
    private static int ClockPace =>
        TimeManager.InstanceOrNull is { } clock && CharacterManager.InstanceOrNull?.Sleeping != true
            ? clock.GameSpeedIndex + 1
            : 1;

    private IEnumerator<Wait> FetchProp(PetActions action)
    {
        yield return Wait.Seconds(PropDelaySeconds);
        PickUpProp(action);
    }
}
