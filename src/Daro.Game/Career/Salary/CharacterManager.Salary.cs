namespace Daro.Game.Character;

public sealed partial class CharacterManager
{
    private const int FullDay = 100;
    private const int DoublePay = 200;

    private BackFromWorkController? backWorkObject;

    /// <summary>The summary, while it waits for the pop-ups before it; its pay is still owed.</summary>
    private PopUpTurn? backWorkTurn;

    /// <summary>The coins that each need earns for the state it was in when work began, up to ten for a full day.</summary>
    public static StatsSalaryBonus CalculateStatsSalaryBonus(int percent)
    {
        var needs = SaveManager.Instance.LoadStartWorkStats();
        return new StatsSalaryBonus
        {
            Energy = Bonus(needs.Energy),
            Fun = Bonus(needs.Fun),
            Social = Bonus(needs.Social),
            Hygiene = Bonus(needs.Hygiene),
            Bladder = Bonus(100 - needs.Bladder),
        };

        int Bonus(float need) => percent * (int)MathF.Round(need / 10) / 100;
    }

    /// <summary>Pays a share of the day's salary. A day that passed while the player was away earns no need bonuses.</summary>
    public void ClaimSalary(int salaryPercent, bool offlineSalary)
    {
        if (PayFor(salaryPercent, offlineSalary) is not { } pay)
            return;
        AddMoney(pay.Paid, animated: true);
        if (pay.Bonus.Energy + pay.Bonus.Fun + pay.Bonus.Social > 0)
            EventQuestManager.Instance.CompleteTask(DailyTaskIds.EarnNeedBonus);
    }

    public void ShowBackWorkStats(int percent)
    {
        PayOpenSummary();
        if (PayFor(percent, offlineSalary: false) is not { } pay)
            return;
        AdManager.Instance.LoadAdToPlacement(AdType.DoubleWorkIncome);
        var pace = WorkPace;
        backWorkTurn = ScreenTurns.Show(() =>
        {
            backWorkObject = Resources.Instantiate<BackFromWorkController>(BackFromWorkView.Path);

            // The pay must not vanish with the town map, if that is what the player was looking at.
            backWorkObject.Node.MoveToScene(Node.Scene!);
            backWorkObject.Show(pay, pace, confirm: () => PayOpenSummary(percent));
            return backWorkObject.Node;
        });
    }

    /// <summary>The reward of the ad, and a VIP's way to collect.</summary>
    public void GiveDoubleWorkIncomeFromAd() => StartRoutine(_giveDoubleWorkIncome());

    private IEnumerator<Wait> _giveDoubleWorkIncome()
    {
        CloseSummary();
        yield return Wait.NextFrame;
        ClaimSalary(DoublePay, offlineSalary: false);
    }

    private DayPay? PayFor(int percent, bool offlineSalary)
    {
        if (JobLevel is not { } level)
            return null;
        var salary = level.Income * percent / 100;
        var bonus = offlineSalary ? new StatsSalaryBonus() : CalculateStatsSalaryBonus(percent);
        bonus.Vip = (AccountManager.Instance.VipDetail.SalaryMultiplier - 1) * salary;
        return new DayPay(salary, bonus);
    }

    /// <summary>Also when every window is closed at once, and when play is left.</summary>
    private void PayOpenSummary(int percent = FullDay)
    {
        if (!backWorkObject.Exists() && backWorkTurn is not { IsWaiting: true })
            return;
        CloseSummary();
        ClaimSalary(percent, offlineSalary: false);
    }

    private void CloseSummary()
    {
        backWorkTurn?.Withdraw();
        backWorkObject.OrNull()?.Node.Destroy();
        (backWorkObject, backWorkTurn) = (null, null);
    }
}
