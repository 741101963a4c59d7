using System.CommandLine;
using Daro.Driver;

namespace Daro.Workbench;

/// <summary>Finds the pixels to click in the real window by playing a headless game of the same size.</summary>
internal sealed class RouteVerb : IVerb
{
    /// <summary>By way of a profile on this computer, since the code of a registration differs from run to run.</summary>
    private static readonly string[] SignIn = ["Start", "Google", "Agree", "ButtonLeft"];

    public Command Describe()
    {
        var command = new Command("route", "Prints the clicks and typing that lead from a first launch into play.");
        command.SetAction(_ => Print());
        return command;
    }

    private static void Print()
    {
        using var game = GameDriver.Fresh();
        Array.ForEach(SignIn, Click);
        Click("InputCharacterName");
        game.Type(Saves.CharacterName);
        Console.WriteLine($"type {Saves.CharacterName}");
        Click("CreatorConfirm");
        game.WaitForPlay();

        void Click(string path)
        {
            var (point, screen) = (game.PointOn(path), game.App.Screen);
            game.ClickAt(point);
            Console.WriteLine($"click {point.X * screen.Scale:0} {(screen.Size.Y - point.Y) * screen.Scale:0}");
        }
    }
}
