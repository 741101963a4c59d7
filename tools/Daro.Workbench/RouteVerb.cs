using System.CommandLine;
using Daro.Driver;

namespace Daro.Workbench;

/// <summary>Finds the pixels to click in the real window by playing a headless game of the same size.</summary>
internal sealed class RouteVerb : IVerb
{
    /// <summary>By way of a profile on this computer, since the code of a registration differs from run to run.</summary>
    private static readonly string[] SignIn = ["Start", "Google", "Agree", "ButtonLeft"];

    /// <summary>The guide's first cards, read on to the welcome coins, so that play is heard as well as seen.</summary>
    private static readonly string[] GuidesWords = ["GuideGreets", "GuideOffers", "GuideGives"];

    /// <summary>The real window draws more slowly than a headless game steps, so it is given this much longer.</summary>
    private const float Margin = 3;

    public Command Describe()
    {
        var command = new Command(
            "route",
            "Prints the clicks and typing that lead from a first launch into play, and on to the guide's welcome coins."
        );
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
        Console.WriteLine("play");

        // The newcomer looks round the town before the guide comes and speaks.
        var arrived = game.App.Frame;
        game.WaitUntil(() => game.Overlay.PopUp.IsShown, seconds: 90);
        Console.WriteLine($"wait {(game.App.Frame - arrived) * App.FrameSeconds + Margin:0}");
        foreach (var card in GuidesWords)
        {
            game.WaitUntil(() => game.Overlay is { Current.Name: var shown, PopUp.IsShown: true } && shown == card);
            Click("Tutorial/Next");
        }
        Console.WriteLine("shot window-tutorial");

        void Click(string path)
        {
            var (point, screen) = (game.PointOn(path), game.App.Screen);
            game.ClickAt(point);
            Console.WriteLine($"click {point.X * screen.Scale:0} {(screen.Size.Y - point.Y) * screen.Scale:0}");
        }
    }
}
