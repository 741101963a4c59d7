/*
 * Keeps the character's needs between 0 and Needs.Full and acts on the marks they cross. The
 * one-second tick turns game speed into a share of a day and drains the needs through the same
 * adders that other gains and losses use, so each change also updates the HUD and can set off
 * speech, particles or daily tasks. A full bladder stops the character at once, then bladderTimer
 * counts towards an accident, whose effects return through the adders. The two checks, OutOfEnergy
 * and BladderIsFull, report a shortage and may interrupt the current activity.
 */
namespace Daro.Game.Character;

// Energy, fun, company and hygiene drain; the bladder fills. None of the adders saves.
public sealed partial class CharacterManager
{
    private const float FunAndSocialLossPerDay = 34;
    private const float BladderRisePerDay = 20;
    private const float HygieneLossPerDay = 30;
    private const float HygieneLossPerDirtSecond = 1f / 60;

    /// <summary>More dirt than this in a day is remarked on.</summary>
    private const int BearableDirt = 2;

    private const float MinutesUntilAccident = 60;
    private const float AccidentBladder = -80;
    private const float AccidentHygiene = -40;
    private const float AccidentFun = -20;

    /// <summary>Game minutes spent with a full bladder.</summary>
    private float bladderTimer;

    public void AddEnergy(float value)
    {
        if (value == 0)
            return;
        // Change clamps but the floating points do not: adding 20 at 90 stores 100 and still shows
        // 20.
        Character.Energy = Change(Character.Energy, value, Hud.NeedEnergy);
        UIManager.Instance.SpawnEnergyPoints(value);
    }

    public void AddFun(float value)
    {
        if (value == 0)
            return;
        Character.Fun = Change(Character.Fun, value, Hud.NeedFun);
        UIManager.Instance.SpawnFunPoints(value);
        // Runs on every change that ends above the mark, even a drain from 98 to 97, so the task
        // may be reported again and again.
        if (Character.Fun > Needs.Brimming)
            EventQuestManager.Instance.CompleteTask(DailyTaskIds.FillFun);
    }

    public void AddSocial(float value)
    {
        if (value == 0)
            return;
        Character.Social = Change(Character.Social, value, Hud.NeedSocial);
        // A gain that reaches the top, or is made there, shows no points.
        if (Character.Social < Needs.Full)
            UIManager.Instance.SpawnSocialPoints(value);
        if (Character.Social > Needs.Brimming)
            EventQuestManager.Instance.CompleteTask(DailyTaskIds.FillSocial);
    }

    public void AddBladder(float value)
    {
        if (value == 0)
            return;
        // Must be worked out before the clamp, which hides the crossing. Going from 99.5 by 1
        // fills it, while a further 1 at 100 does not, so the character is stopped and speaks once
        // per filling.
        var fillsUp = Character.Bladder < Needs.Full && Character.Bladder + value >= Needs.Full;
        Character.Bladder = Change(Character.Bladder, value, Hud.NeedBladder);
        UIManager.Instance.SpawnBladderPoints(value);
        // Any relief below full starts the wait for an accident afresh.
        if (Character.Bladder < Needs.Full)
            bladderTimer = 0;
        if (!fillsUp || Period == InGameStatus.Work)
            return;
        PlayerController?.SetCharacterToIdle();
        Say("NeedGoToilet");
    }

    public void AddHygiene(float value)
    {
        if (value == 0)
            return;
        Character.Hygiene = Change(Character.Hygiene, value, Hud.NeedHygiene);
        UIManager.Instance.SpawnHygienePoints(value);
        // Exactly 15 still counts as dirty. The particle doubles as the memory that the remark was
        // made, so it comes once until hygiene rises above the mark.
        if (Character.Hygiene > Needs.Dirty)
            Visuals?.SetDirtParticle(false);
        else if (Period != InGameStatus.Work && Visuals is { DirtParticle.Active: false } visuals)
        {
            visuals.SetDirtParticle(true);
            Say("ImDirty");
        }
    }

    /// <summary>Drains the energy behind the HUD's back.</summary>
    public void ResetEnergy() => Character.Energy = 0;

    /// <summary>Whether the energy falls short. If so the character says it and, unless told not to, stops all but resting.</summary>
    public bool OutOfEnergy(int requiredEnergy, bool speechOnly)
    {
        if (Character.Energy >= requiredEnergy)
            return false;
        Say("ImOutOfEnergy");
        if (speechOnly || PlayerController is not { } player)
            return true;
        // Someone resting in a bed keeps it and loses only the other items; a full interruption
        // would get them up.
        if (player.ItemUsedWith(CharacterActions.Lie, CharacterActions.LieSide) is { } bed)
            StopUsing(player, [.. player.ActiveItem.Keys.Where(item => item != bed)]);
        else
            Interrupt(player);
        return true;
    }

    /// <summary>Whether the bladder is full. If so the character says it and, unless told not to, stops all but the toilet.</summary>
    public bool BladderIsFull(bool speechOnly)
    {
        if (Character.Bladder < Needs.Full)
            return false;
        Say("NeedGoToilet");
        if (!speechOnly && PlayerController is { } player && player.ItemUsedWith(CharacterActions.Toilet) is null)
            Interrupt(player);
        return true;
    }

    public void ShowOutOfEnergyInfo() =>
        PopUp.Ask("Warning", "NotEnoughEnergy", () => IAPManager.Instance.OpenPackages(ShopSections.Item));

    /// <summary>
    /// The effects wait for the arrival callback, so an order that replaces it first calls them
    /// off. From a full bladder, 20 is left.
    /// </summary>
    public void Pee() =>
        PlayerController?.SetCharacterToNewAnim(
            CharacterActions.BladderCry,
            character =>
            {
                HouseManager.Instance.GenerateDirt(Dirt.Pee, character.Position);
                AddBladder(AccidentBladder);
                AddHygiene(AccidentHygiene);
                AddFun(AccidentFun);
            }
        );

    private static float Change(float need, float by, NeedController bar)
    {
        var changed = Math.Clamp(need + by, 0, Needs.Full);
        bar.SetBar(changed);
        return changed;
    }

    private static void Interrupt(PlayerController player)
    {
        player.SetCharacterToIdle();
        TimeManager.Instance.SetGameSpeed(1);
    }

    private void Say(string textKey) => Visuals?.Say(Texts.Get(textKey));

    private void Elapsed1Second(int gameSpeed, bool pause)
    {
        if (!pause)
        {
            // Someone still awake in the sleep period acts of their own accord as in free time.
            if (Period == InGameStatus.Free || (Period == InGameStatus.Sleep && !Sleeping))
                HandleFreeWill();
            else if (Period == InGameStatus.Work)
                WorkPaceTick(gameSpeed);
            Decay(gameSpeed / TimeManager.Instance.TotalTimeInSeconds);
        }
        // Outside the pause check, so buff indicators refresh while time stands still.
        if (ActiveBuffs.Count > 0)
            RefreshBuffIndicators(setActive: false);
    }

    private void Decay(float days)
    {
        AddFun(-FunAndSocialLossPerDay * days);
        AddSocial(-FunAndSocialLossPerDay * days);
        AddBladder(BladderRisePerDay * days);
        // Half a day costs 15 hygiene. The dirt's share ignores game speed: three pieces take 0.05
        // on each call.
        AddHygiene(-(HygieneLossPerDay * days + HouseManager.Instance.SpawnedDustCount * HygieneLossPerDirtSecond));
    }

    private void HoldFullBladder(float minutes)
    {
        // Time at work or on an outing is not counted, but minutes already gathered are kept.
        var isAway = Period == InGameStatus.Work || EventQuestManager.Instance.IsOnOuting;
        if (Character.Bladder < Needs.Full || isAway)
            return;
        bladderTimer += minutes;
        if (IsDue(ref bladderTimer, MinutesUntilAccident))
            Pee();
    }

    private void DirtGenerated(Node dirt)
    {
        if (HouseManager.Instance.SpawnedDustCount > BearableDirt)
            Say("TooMuchDirt");
    }
}
