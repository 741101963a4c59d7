using Daro.Driver;

namespace Daro.Workbench;

/// <summary>A named picture. <paramref name="Take"/> starts in an empty game that has its resources and texts.</summary>
internal sealed record Shot(string Name, Func<Studio, Texture> Take)
{
    /// <summary>The screen of a game in play, a moment after it has been driven somewhere.</summary>
    public static Shot Of(string name, Saves saves, Action<GameDriver> drive) =>
        new(
            name,
            studio =>
            {
                var game = studio.Play(saves);
                drive(game);
                game.Wait(1.2f);
                return studio.Screen();
            }
        );
}

/// <summary>A few related shots.</summary>
internal interface IShots
{
    IEnumerable<Shot> Shots { get; }
}
