using Daro.Driver;

namespace Daro.Workbench;

internal sealed partial class Studio
{
    private GameDriver? game;

    /// <summary>The real game in play, at this shot's size and language. Drive it, then take <see cref="Screen"/>.</summary>
    public GameDriver Play(Saves saves, Action<GameDriver>? prepare = null)
    {
        game?.Dispose();
        return game = GameDriver.InPlay(saves, Prepare + prepare);
    }

    /// <summary>The real game at its first launch.</summary>
    public GameDriver Launch(Action<GameDriver>? prepare = null) => game = GameDriver.Fresh(Prepare + prepare);

    private Action<GameDriver> Prepare =>
        driver => (driver.Equip, driver.RunFrame, driver.Services.Device.SystemLanguage) = (Equip, RunFrame, Language);
}
