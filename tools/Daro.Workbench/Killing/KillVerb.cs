/*
 * Starts the real game again and again on one data folder, kills it as a save file is being
 * written, and reads the character back after each kill. As the folder is kept between rounds,
 * each launch must cope with what the last kill left. A DriverException ends the run with exit
 * code 1 and leaves the folder for study.
 */
using System.CommandLine;
using Daro.Driver;

namespace Daro.Workbench;

/// <summary>Kills the real game in the middle of saving, over and over, and sees that its character survives.</summary>
internal sealed class KillVerb : IVerb
{
    private const int Coins = 4321;

    /// <summary>Entering play and quitting each write at least this many files.</summary>
    private const int WritesInARow = 3;

    private readonly Option<int> times = new("--times") { DefaultValueFactory = _ => 100 };

    public Command Describe()
    {
        var command = new Command("kill", "Kills the real game while it saves, and starts it again. Needs a display.")
        {
            times,
        };
        command.SetAction(given => Run(given.GetValue(times)));
        return command;
    }

    private static int Run(int times)
    {
        var data = RealGame.NewDataFolder(Saves.Furnished(Coins).WithItems(ItemIds.Tomato));
        try
        {
            // Counting is what runs the rounds; the result tells how many kills really fell within
            // a write.
            var halfWritten = Enumerable.Range(0, times).Count(_ => KillOnce(data));
            // One more launch shows that the saves left by the last kill can still be played.
            using (var last = new RealGame(data))
                last.WaitForPlay();
            Directory.Delete(data, recursive: true);
            Console.WriteLine($"Passed: killed {times} times, {halfWritten} of them with a file half written.");
            return 0;
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine($"{failure.Message}\nThe data folder is {data}.");
            return 1;
        }
    }

    private static bool KillOnce(string data)
    {
        var saves = Path.Combine(data, "saves");
        using (var game = new RealGame(data))
        {
            game.WaitForPlay();
            // About half the rounds aim at the saving done on quitting, the others at that done on
            // entering play.
            if (Random.Shared.Next(2) == 0)
            {
                Thread.Sleep(Random.Shared.Next(1500));
                game.AskToQuit();
            }
            // Returns as a write begins, or after giving up, and leaving the block then kills the
            // game. The upper bound is exclusive, hence the + 1.
            game.WaitForWrites(Random.Shared.Next(1, WritesInARow + 1));
        }

        using var files = new FileStore(saves);
        var character = files.Load<CharacterSave>(SaveManager.DataKey(Saves.CharacterName, SaveDataType.Character));
        return character is { Name: Saves.CharacterName, Money: > 0, Data.ActiveHouse: HouseIds.Hostel }
            ? File.Exists(Path.Combine(saves, FileStore.DraftName))
            : throw new DriverException("The character is not readable.");
    }
}
