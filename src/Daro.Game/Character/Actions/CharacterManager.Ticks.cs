/*
 * Advances the player's current activity by the game minutes each frame has taken. OnLateUpdate
 * first runs the checks that need no activity, then adds the minutes to shared timers and, while
 * the progress bar is active, lets TickActivity pick one Tick method by the item in use. Those
 * methods ask IsDue whether a step has been reached, and then change needs, skills or experience.
 * Washing and cleaning end themselves through IsOver, while leisure and hobbies have no time limit
 * here. Rest runs beside all this on timers of its own.
 */
using static Daro.Game.GameData.CharacterActions;

namespace Daro.Game.Character;

// What an activity gives and takes, in steps of game minutes. A step drops what it overshoots by.
public sealed partial class CharacterManager
{
    private const float LeisureStepMinutes = 10;
    private const float LeisureSaveMinutes = 60;
    private const float HobbyStepMinutes = 5;
    private const float RestStepMinutes = 4;
    /// <summary>
    /// Used by hobbies, washing and rest; leisure saves at its own, longer interval.
    /// </summary>
    private const float SaveMinutes = 20;

    private const float CleaningMinutes = 15;
    private const float WashMinutes = 15;
    private const float ShowerMinutes = 30;
    internal const float PetShowerMinutes = 20;

    /// <summary>
    /// Taken at each five-minute step, whereas CleaningEnergy and PetShowerExperience are applied
    /// once, at the end.
    /// </summary>
    private const float HobbyEnergy = -2;
    private const int HobbySkillPoints = 10;
    private const float CleaningEnergy = -1;
    private const int PetShowerExperience = 20;

    // What the whole of a visit comes to, spread over its minutes.
    private const float ToiletEnergy = -10 / WashMinutes;
    /// <summary>
    /// WashMinutes is a float constant, so these divisions keep their fractions: -100 / 15 is about
    /// -6.67 a step, where integers would give -6.
    /// </summary>
    private const float ToiletBladder = -100 / WashMinutes;
    private const float ToiletHygiene = -20 / WashMinutes;
    private const float BasinHygiene = 20 / WashMinutes;
    private const float ShowerEnergy = -15 / ShowerMinutes;
    private const float ShowerHygiene = 100 / ShowerMinutes;

    /// <summary>From here on a bladder counts as bursting, and hygiene as spotless.</summary>
    private const float NearlyFull = 99;

    /// <summary>The minutes into the working day at which someone filthy is sent home.</summary>
    private static readonly (float From, float To) HygieneInspection = (119, 121);

    /// <summary>Towards the activity's next step; for cleaning, towards its end.</summary>
    private float actionTimer;

    /// <summary>Towards the end of an activity that ends by itself; for cleaning, towards its next step.</summary>
    private float action2Timer;
    /// <summary>
    /// Shared by the activities with a progress bar. RestartActionTimers leaves it alone, so its
    /// count can carry over from one activity to the next.
    /// </summary>
    private float saveTimer;
    /// <summary>
    /// Runs on while any item is in use, lying down or not; TickRest reads it and starts it again.
    /// </summary>
    private float energyActionTimer;
    private float energySaveTimer;

    protected override void OnLateUpdate()
    {
        // A touch counts even while the game is paused, because this comes before the pause check.
        if (App.Input.Touch is not null)
            SuspendFreeWill();
        if (PlayerController is not { } player || TimeManager.Instance.Paused)
            return;
        var minutes = TimeManager.Instance.CalculatedElapsedTime;
        // These two come before the check for an item in use, so they also reach a character who
        // is using nothing.
        HoldFullBladder(minutes);
        InspectHygieneAtWork(minutes);
        if (player.ActiveItem.Count == 0)
            return;

        energySaveTimer += minutes;
        energyActionTimer += minutes;
        if (player.PlayerVisuals.ProgressParent.Active)
            TickActivity(player, minutes);
        // Separate from the activity above, so a character lying down with the bar active gets
        // both in one frame.
        if (player.IsLying && Character.Energy < Needs.Full)
            TickRest();
    }

    /// <summary>Whether a timer has passed its limit; if so, it starts again from nothing.</summary>
    private static bool IsDue(ref float timer, float limit)
    {
        // Reaching the limit exactly is not enough. With frames of 0.25 minutes and a limit of 1,
        // the timer stands at 1.0 after four frames and is due at 1.25 after the fifth; the extra
        // 0.25 is lost.
        if (timer <= limit)
            return false;
        timer = 0;
        return true;
    }

    private void RestartActionTimers() => actionTimer = action2Timer = 0;

    // At the top speed a single frame can span the whole inspection.
    private void InspectHygieneAtWork(float minutes)
    {
        var now = TimeManager.Instance.CurrentPeriodTime;
        // A frame of 5 minutes that ends at 122 lies outside the range of 119 to 121, but it began
        // at 117, so the last test still catches it.
        var isInspected =
            now > HygieneInspection.From && (now < HygieneInspection.To || now - minutes <= HygieneInspection.From);
        if (isInspected && Period == InGameStatus.Work && Character.Hygiene < 1)
            WorkOutOfHygiene();
    }

    private void TickActivity(PlayerController player, float minutes)
    {
        actionTimer += minutes;
        action2Timer += minutes;
        saveTimer += minutes;
        // The first match wins, so a frame advances one activity at most. CharacterActions.Game is
        // spelled out because the bare name would mean the namespace Daro.Game here.
        if (player.ItemUsedWith(Chat, TV, ArcadeMachine, CharacterActions.Game) is not null)
            TickLeisure(player);
        else if (player.ItemUsedWith(Paint, Piano, Guitar) is { } hobby)
            TickHobby(hobby, player.ActiveItem[hobby].Action);
        else if (player.ItemUsedWith(Clean) is { } dirt)
            TickCleaning(player, dirt);
        else if (player.ItemUsedWith(Toilet) is not null)
            TickToilet(player);
        else if (player.ItemUsedWith(Basin) is not null)
            TickBasin(player);
        else if (player.ItemUsedWith(Shower, ShowerBathtub) is not null)
            TickShower(player);
        else if (player.AnimStatus == ShowerPet)
            TickPetShower(player);
    }

    /// <summary>
    /// When energy has run out, clears the activity timers and saveTimer, so that no part of a step
    /// carries over. Callers must return at once when it is true.
    /// </summary>
    private bool GivesOut()
    {
        if (!OutOfEnergy(Needs.Exhausted, speechOnly: false))
            return false;
        RestartActionTimers();
        saveTimer = 0;
        return true;
    }

    private void TickLeisure(PlayerController player)
    {
        if (GivesOut())
            return;
        if (IsDue(ref saveTimer, LeisureSaveMinutes))
        {
            // SaveCharacter writes the same record that TickRest saves, so that timer can start
            // again too.
            energySaveTimer = 0;
            SaveCharacter();
        }
        if (!IsDue(ref actionTimer, LeisureStepMinutes))
            return;
        var gain = 0;
        // The list is copied before the loop, so a change to ActiveItem while needs are being
        // added cannot break the enumeration.
        foreach (var info in player.ActiveItem.Values.Select(use => use.Action.Info()).ToList())
        {
            AddFun(info.Fun);
            AddEnergy(info.Energy);
            AddSocial(info.Social);
            // The bar moves by the net sum, so a cost slows it: fun of 5 with energy of -2 would
            // give 3.
            gain += info.Fun + info.Energy + info.Social;
        }
        player.PlayerVisuals.IncreaseProgress(gain);
    }

    private void TickHobby(InteractiveItem item, CharacterActions action)
    {
        if (GivesOut())
            return;
        // AddSkillPoint below is told not to save, so the skills are written here at intervals.
        if (IsDue(ref saveTimer, SaveMinutes))
            SaveManager.Instance.SaveSkills(Skills);
        if (!IsDue(ref actionTimer, HobbyStepMinutes))
            return;
        // Spent even when the action trains no skill.
        AddEnergy(HobbyEnergy);
        if (SkillTrainedBy(action) is not { } skill)
            return;
        AddSkillPoint(skill, HobbySkillPoints, action, save: false);
        CheckSkillPhase(skill, item, action);
    }

    private void TickCleaning(PlayerController player, InteractiveItem dirt)
    {
        if (GivesOut())
            return;
        // The bar moves before IsOver looks at it, so a bar that fills in this step can end the
        // cleaning in the same frame.
        if (IsDue(ref action2Timer, 1))
            player.PlayerVisuals.IncreaseProgress(1);
        if (!IsOver(player, ref actionTimer, CleaningMinutes))
            return;
        AddEnergy(CleaningEnergy);
        HouseManager.Instance.CleanDirt(dirt.Node);
        EventQuestManager.Instance.UnlockAchievement(AchievementKeys.Unpolluted);
        player.SetCharacterToIdle();
    }

    private void TickToilet(PlayerController player)
    {
        if (GivesOut())
            return;
        if (MinutePassed(player))
        {
            // Checked before AddBladder lowers the value; after one step, a bladder at 99 would
            // already be near 92.
            if (Character.Bladder >= NearlyFull)
                EventQuestManager.Instance.UnlockAchievement(AchievementKeys.TheLastSecondSave);
            AddEnergy(ToiletEnergy);
            // With an empty bladder a step still costs energy, but gives no experience and takes
            // no hygiene.
            if (Character.Bladder > 0)
            {
                AddBladder(ToiletBladder);
                AddExperience(1, animated: true);
                AddHygiene(ToiletHygiene);
            }
        }
        StopAfter(player, WashMinutes);
    }

    private void TickBasin(PlayerController player)
    {
        // Unlike the toilet and the shower, the basin costs no energy, so it does not ask
        // GivesOut.
        if (MinutePassed(player))
            Wash(BasinHygiene);
        StopAfter(player, WashMinutes);
    }

    private void TickShower(PlayerController player)
    {
        if (GivesOut())
            return;
        if (MinutePassed(player))
        {
            AddEnergy(ShowerEnergy);
            Wash(ShowerHygiene);
            EventQuestManager.Instance.CompleteTask(DailyTaskIds.Wash);
        }
        StopAfter(player, ShowerMinutes);
    }

    private void TickPetShower(PlayerController player)
    {
        // The result is not needed: this only moves the bar and saves, as the experience comes
        // once at the end.
        MinutePassed(player);
        if (!IsOver(player, ref action2Timer, PetShowerMinutes))
            return;
        AddExperience(PetShowerExperience, animated: true);
        PetManager.Instance.ShowerComplete(true);
        player.SetCharacterToIdle();
    }

    private void TickRest()
    {
        // Saving comes first, so a point gained in this same frame waits for a later save.
        if (IsDue(ref energySaveTimer, SaveMinutes))
            SaveCharacter();
        if (IsDue(ref energyActionTimer, RestStepMinutes))
            AddEnergy(1);
    }

    /// <summary>The step of the washing activities: saves now and then, and moves the bar on once a minute.</summary>
    private bool MinutePassed(PlayerController player)
    {
        if (IsDue(ref saveTimer, SaveMinutes))
            SaveCharacter();
        if (!IsDue(ref actionTimer, 1))
            return false;
        player.PlayerVisuals.IncreaseProgress(1);
        return true;
    }

    private void Wash(float hygiene)
    {
        // From 99 up, washing gives neither hygiene nor experience, though the bar and the timers
        // go on.
        if (Character.Hygiene >= NearlyFull)
            return;
        AddExperience(1, animated: true);
        AddHygiene(hygiene);
    }

    // A full bar hides and stops the timers, so it has to end the activity too.
    private static bool IsOver(PlayerController player, ref float timer, float minutes) =>
        IsDue(ref timer, minutes) || !player.PlayerVisuals.ProgressParent.Active;

    private void StopAfter(PlayerController player, float minutes)
    {
        if (IsOver(player, ref action2Timer, minutes))
            player.SetCharacterToIdle();
    }
}
