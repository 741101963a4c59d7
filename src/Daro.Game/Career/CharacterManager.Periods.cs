/*
 * Carries out what a change of period brings. PeriodStarted begins free time, work or sleep, and
 * PeriodCompleted settles the period that ended and then saves the character, so the effects of
 * that settling are in the save. Sleep gives experience at its start and risks a robbery at its
 * end.
 */
namespace Daro.Game.Character;

// What the start and the end of each period of the day bring.
public sealed partial class CharacterManager
{
    private const int RobberyChancePercent = 35;
    private const int LeastStolenPercent = 21;
    private const int MostStolenPercent = 65;

    public void PeriodStarted(InGameStatus period)
    {
        ResetFreeWillChoice();
        switch (period)
        {
            case InGameStatus.Free:
                GameManager.Instance.ChangeCharacterMovable(true);
                break;
            case InGameStatus.Work:
                LeaveForWork();
                break;
            case InGameStatus.Sleep:
                AddExperience(Character.Level * Settings.Instance.DailyExpToBeMultipliedByLevel, animated: true);
                // The beach has a bed, but the cove has none.
                if (freeWillActive && EventQuestManager.Instance.ActiveEventMap != EventMap.TreasureHunt)
                    GotoSleep();
                break;
        }
        // Cleared only after the switch, because the sleep case still reads it.
        freeWillActive = false;
    }

    public void PeriodCompleted(InGameStatus oldPeriod, InGameStatus newPeriod)
    {
        switch (oldPeriod)
        {
            case InGameStatus.Free:
                CloseSummary();
                break;
            // Without a job there is no working day to settle, but the character is still saved.
            case InGameStatus.Work when Job is not null:
                FinishWorkingDay();
                break;
            case InGameStatus.Sleep:
                GameManager.Instance.ChangeCharacterMovable(true);
                RiskRobbery();
                break;
        }
        SaveCharacter();
    }

    private void RiskRobbery()
    {
        // The roll is 0 to 99, so 0 to 34 lets the robbery happen, and only in the park.
        if (App.Random.Next(0, 100) >= RobberyChancePercent || Character.Data.ActiveHouse != HouseIds.Park)
            return;
        // The upper bound of Next is exclusive, so 1 is added to make 65 percent possible. A share
        // of 0.5 takes 100 out of 200.
        var stolenShare = App.Random.Next(LeastStolenPercent, MostStolenPercent + 1) / 100f;
        AddMoney(-(int)MathF.Round(stolenShare * Character.Money), animated: true);
        PopUp.Ask("Thief", "RobberyNight", LookForAHome, yes: "Map", no: "DontGetHurt");
    }

    // The morning may find the character in the middle of a game.
    private static void LookForAHome()
    {
        GameManager.Instance.ForceClose(closeMap: false);
        GameManager.Instance.OpenMap();
    }
}
