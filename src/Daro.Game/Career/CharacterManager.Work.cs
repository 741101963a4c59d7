namespace Daro.Game.Character;

public sealed partial class CharacterManager
{
    public void PeriodStarted(InGameStatus period) { }

    public void PeriodCompleted(InGameStatus oldPeriod, InGameStatus newPeriod) { }

    public void WorkOutOfEnergy() { }

    public void WorkOutOfHygiene() { }

    public void SkipWork(int elapsedTimePercent, bool penalty) { }

    public void ClaimSalary(int salaryPercent, bool offlineSalary) { }

    public void GiveDoubleWorkIncome() { }

    public void StartJob(int jobId) { }

    public void AddJobExperience(float value, bool animated) { }

    public void OpenJobMenu() { }

    private void WorkPaceTick(int gameSpeed) { }

    /// <summary>Settles the back-from-work summary, if it is open.</summary>
    private void ForceClosed() { }
}
