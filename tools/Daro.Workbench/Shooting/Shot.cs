using Daro.Driver;

namespace Daro.Workbench;

/// <summary>A named picture. <paramref name="Take"/> starts in an empty game that has its resources and texts.</summary>
internal sealed record Shot(string Name, Func<Studio, Texture> Take)
{
    /// <summary>The screen of a game in play, a moment after it has been driven somewhere.</summary>
    public static Shot Of(
        string name,
        Saves saves,
        Action<GameDriver> drive,
        float seconds = 1.2f,
        Action<GameDriver>? prepare = null
    ) =>
        new(
            name,
            studio =>
            {
                var game = studio.Play(saves, prepare);
                drive(game);
                game.Wait(seconds);
                return studio.Screen();
            }
        );
}
