/*
 * Drives the animator and keeps its speed in step with the walking speed. PlayAnim wipes the
 * animator's flags, sets those for the new action and then lets BeginActivity add props and
 * slides. AnimStatus records the pose being held, which LeaveActivity reads to undo it.
 * StandAtOnce skips the clips that lead out of a pose.
 */
namespace Daro.Game.Character;

public sealed partial class PlayerController
{
    private const float WalkSpeed = 3;
    private const float RunFactor = 2;

    /// <summary>Above this the character fidgets.</summary>
    private const float BurstingBladder = 99;

    private const string StandingClip = "Wait";
    private const string RunParameter = "run";
    private const string DetectorVariant = "detector";
    private const string BladderVariant = "bladder";

    private bool IsStanding =>
        Animator.Clip.Name.StartsWith(StandingClip, StringComparison.Ordinal) || Animator.Clip.Name == "Idle";

    /// <summary>The way of standing and walking that the circumstances force on the character, if any.</summary>
    private string? LockedVariant =>
        EventQuestManager.InstanceOrNull?.ActiveEventMap == EventMap.TreasureHunt ? DetectorVariant
        : BindingNeeds?.Bladder > BurstingBladder ? BladderVariant
        : null;

    /// <summary>Plays an action's animation where the character stands.</summary>
    public void PlayAnim(CharacterActions anim, bool run = false)
    {
        var info = anim.Info();
        // MayRun speaks its excuse aloud, so it is asked only when a run was ordered.
        run = run && MayRun();
        Animator.ClearBools();
        if (LockedVariant is { } variant && info.LockedAnimVersions.Contains(variant))
            Animator.SetBool(variant, true);
        // The run flag must be set before SetPace, which reads it back from the animator.
        Animator.SetBool(RunParameter, run && anim == CharacterActions.Walk);
        SetPace(anim == CharacterActions.Walk ? GameSpeedIndex + 1 : 1);

        if (anim == CharacterActions.Wait)
            Animator.ResetTriggers();
        else if (info.Trigger)
            Animator.SetTrigger(info.Anim);
        else
            Animator.SetBool(info.Anim, true);
        // A trigger plays over the held pose, so AnimStatus goes on naming that pose.
        if (!info.Trigger)
            AnimStatus = anim;
        Animator.CutIfDue();
        BeginActivity(anim);
    }

    private void GameSpeedChanged(int gameSpeed) => SetPace(GameSpeedIndex + 1);

    private void SetPace(int pace)
    {
        Animator.Speed = pace;
        // At pace 2 a walk moves at 3 * 2 = 6 and a run at 12.
        Nav.Speed = WalkSpeed * pace * (Animator.GetBool(RunParameter) ? RunFactor : 1);
    }

    private bool MayRun()
    {
        // When both limits are reached, the excuse about energy wins.
        var excuse = BindingNeeds switch
        {
            { Energy: <= Needs.Exhausted } => "ImOutOfEnergyRun",
            { Bladder: >= Needs.Full } => "CantRunBladder",
            _ => null,
        };
        if (excuse is not null)
            PlayerVisuals.Say(Texts.Get(excuse));
        return excuse is null;
    }

    /// <summary>Cuts to standing, without the clips that lead out of a pose.</summary>
    private void StandAtOnce()
    {
        // The variant is read first because ClearBools wipes it too.
        var variant = Array.Find([DetectorVariant, BladderVariant], Animator.GetBool);
        Animator.ClearBools();
        Animator.ResetTriggers();
        if (variant is not null)
            Animator.SetBool(variant, true);
        Animator.Play(StandingClip);
        AnimStatus = CharacterActions.Wait;
    }
}
