namespace Daro.Game.Career;

public sealed class EducationManager : Singleton<EducationManager>
{
    public void OpenMenu() { }

    public void SpeedUpFromAd() { }
}
