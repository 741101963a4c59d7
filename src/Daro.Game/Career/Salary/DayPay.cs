namespace Daro.Game.Career;

/// <summary>The coins of one working day. The VIP extra is shown rounded up, and paid rounded down.</summary>
public sealed record DayPay(int Salary, StatsSalaryBonus Bonus)
{
    public int ShownVipExtra => (int)MathF.Ceiling(Bonus.Vip);

    public int ShownTotal => Salary + NeedBonuses + ShownVipExtra;

    public int Paid => Salary + NeedBonuses + (int)Bonus.Vip;

    private int NeedBonuses => (int)(Bonus.Energy + Bonus.Fun + Bonus.Social + Bonus.Hygiene + Bonus.Bladder);
}
