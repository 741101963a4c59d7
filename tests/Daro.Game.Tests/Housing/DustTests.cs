/*
 * Follows dirt in the home from its appearance to its removal by the character, the robot or a
 * change of house. Two figures are compared throughout: SpawnedDirts holds the patches present,
 * while SpawnedDustCount covers those counted since the home was built, so the two can differ.
 * Restarting the game or loading the stored dusts shows what reaches the save.
 */
using Daro.Driver;
using static Daro.Game.Tests.Housing.Homes;

namespace Daro.Game.Tests.Housing;

public sealed class DustTests
{
    private static readonly Vector3 Outdoors = new(20, 0, 0);

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_hostel_gathers_one_patch_a_day_once_its_lessons_are_done(bool lessonsDone, int patches)
    {
        var saves = Saves.Tenant().At(InGameStatus.Sleep);
        using var game = GameDriver.InPlay(saves);
        if (!lessonsDone)
            Ada.Data.CompletedTutorials.Remove(TutorialStep.EventDay5);

        // The timer runs on at the last frame's pace while the clock is paused.
        TimeManager.Instance.SetGameSpeed(4);
        game.Step(2);
        TimeManager.Instance.PauseGameTime(true);
        // Turns game minutes into steps with the time that passes per frame, which is why the
        // speed is set and two steps are run before it is used.
        int Frames(float minutes) => (int)(minutes / TimeManager.Instance.CalculatedElapsedTime);

        game.Step(Frames(1370));
        // The daily patch falls due between 1370 and about 1390 minutes, so the two checks enclose
        // the moment.
        Assert.Empty(Home.SpawnedDirts);
        game.Step(Frames(20));
        Assert.Equal((patches, patches), (Home.SpawnedDirts.Count, Home.SpawnedDustCount));
    }

    [Fact]
    public void Only_indoor_dirt_is_counted_and_kept_until_the_character_cleans_it()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        List<Node> announced = [];
        Home.DirtGeneratedAction.Add(announced.Add);
        Home.GenerateDirt(Dirt.Pee, Outdoors);
        Home.GenerateDirt(Dirt.Poop, Outdoors);
        Home.GenerateDirt(Dirt.Poop, Floor(15, -20));
        game.Step(2);
        // Three patches exist, but the two outdoors are neither counted nor announced.
        Assert.Equal((3, 1, 1), (Home.SpawnedDirts.Count, Home.SpawnedDustCount, announced.Count));

        game.Restart();
        var (dirt, record) = Assert.Single(Home.SpawnedDirts);
        // The indoor patch comes back from the save, while the counter starts again at zero.
        Assert.Equal((Dirt.Poop, 0), (record.DirtName, Home.SpawnedDustCount));

        var experience = Ada.Data.Experience;
        game.Click(dirt).Click("clean");
        // Once the order is given the patch is spoken for and can't be ordered clean a second
        // time.
        Assert.False(Home.IsDustCleanable(dirt));
        game.WaitUntil(() => Home.SpawnedDirts.Count == 0, seconds: 60);
        Assert.Equal(experience + 10, Ada.Data.Experience);
        Assert.Empty(SaveManager.Instance.LoadDusts().Spots);
    }

    [Fact]
    public void A_save_can_only_name_dirt_and_a_move_to_the_park_leaves_it_all_behind()
    {
        var dusts = new DustSave
        {
            HouseId = HouseIds.Hostel,
            Spots = [new("CargoBox", Floor(15, -20)), new(Dirt.Dust, Floor(18, -20))],
        };
        using var game = GameDriver.InPlay(Saves.Tenant().WithFile(SaveDataType.Dusts, dusts));
        Home.GenerateDust(admin: true);
        // The cargo box isn't dirt and is dropped. The stored patch and the new one make two, of
        // which the new one counts.
        Assert.Equal((2, 1), (Home.SpawnedDirts.Count, Home.SpawnedDustCount));

        // The park rolls no quota of its own, and the dirt counted in the house left behind no longer counts.
        var quota = Home.SpawnableDustCount;
        Home.ChangeActiveHouse(HouseIds.Park, force: true);
        game.Step(2);
        Home.ResetDusts();
        Assert.Equal((0, 0, quota), (Home.SpawnedDirts.Count, Home.SpawnedDustCount, Home.SpawnableDustCount));
        Assert.Empty(SaveManager.Instance.LoadDusts().Spots);

        // The park has no floor for dust: a puddle there belongs to the place, and goes with it.
        Home.GenerateDirt(Dirt.Pee, Outdoors);
        game.Step(2);
        var puddle = Assert.Single(Home.SpawnedDirts).Key;
        Assert.Equal(0, Home.SpawnedDustCount);
        Home.ChangeActiveHouse(HouseIds.Hostel, force: true);
        game.Step(2);
        Assert.False(puddle.Exists());
    }

    [Fact]
    public void The_robot_cleans_every_patch_and_parks_but_lets_go_while_it_is_being_moved()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("CleanerRobot", Floor(20, -14)));
        var body = game.Piece("CleanerRobot").Node.Find("Robot")!;
        var station = body.Position;
        Home.GenerateDirt(Dirt.Dust, Floor(16, -21));
        Home.GenerateDirt(Dirt.Dust, Floor(23, -21));

        game.WaitUntil(() => game.Shows("Robot/Progress"));
        // The robot claims one patch at a time, here the one generated first.
        Assert.Equal([true, false], Home.SpawnedDirts.Values.Select(dirt => dirt.BeingCleaned));
        game.OpenEditor().Click(game.Piece("CleanerRobot"));
        // Picking the robot up gives the claim back; otherwise the patch would stay marked with
        // nobody cleaning it.
        Assert.DoesNotContain(Home.SpawnedDirts.Values, dirt => dirt.BeingCleaned);
        AssertNear(station, body.Position);

        game.Click("BackButton").Click("BackButton").WaitUntil(() => Home.SpawnedDirts.Count == 0, seconds: 90);
        // When the last patch goes the robot is still out on the floor, so the next wait really
        // watches it drive home.
        Assert.True(body.Position.DistanceTo(station) > 3);
        game.WaitUntil(() => body.Position.DistanceTo(station) < 0.001f);
    }
}
