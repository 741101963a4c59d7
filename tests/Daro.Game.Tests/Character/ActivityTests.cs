/*
 * Checks what activities give, how they end, and that nothing stays behind when something else
 * takes over. Most tests take a name from Activity, let Begin set the scene, interrupt or wait,
 * and leave the final state to Expect. Expect.Free is for a character who should be idle again,
 * Expect.NothingLeftBehind for one who is already busy with the next thing. Needs drift while time
 * passes, so expected values allow for the seconds that went by.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Character;

public class ActivityTests
{
    /// <summary>
    /// Turns elapsed seconds into the share of a day by which needs drift: 69 seconds are 0.05 of a
    /// day and take 34 x 0.05 = 1.7 off fun.
    /// </summary>
    private const float SecondsPerDay = 1380;

    /// <summary>
    /// A spot away from the middle of the room, where the pieces stand, so that going there means
    /// leaving the activity.
    /// </summary>
    private static readonly Vector3 FarCorner = new(25, 0.3f, -24);

    public static TheoryData<string> Activities => [.. Activity.Names];

    // A step drops what it overshoots by, so a chore of 15 minutes has 14 of them.
    // csharpier-ignore
    [Theory]
    //          name      minutes energy  fun social hygiene bladder exp skill ends
    [InlineData("tv", 21, -4, 6, 0, 0, 0, 0, 0, false)]
    [InlineData("game", 21, -6, 10, 0, 0, 0, 0, 0, false)]
    [InlineData("chat", 21, -6, 0, 10, 0, 0, 0, 0, false)]
    [InlineData("arcade", 21, -6, 10, 0, 0, 0, 0, 0, false)]
    [InlineData("guitar", 21, -8, 0, 0, 0, 0, 0, 41, false)]
    [InlineData("piano", 21, -8, 0, 0, 0, 0, 0, 41, false)]
    [InlineData("paint", 21, -8, 0, 0, 0, 0, 0, 41, false)]
    [InlineData("toilet", 18, -9.33f, 0, 0, -18.67f, -93.33f, 14, 0, true)]
    [InlineData("basin", 18, 0, 0, 0, 18.67f, 0, 14, 0, true)]
    [InlineData("shower", 33, -14.5f, 0, 0, 80, 0, 24, 0, true)]
    [InlineData("bath", 33, -14.5f, 0, 0, 80, 0, 24, 0, true)]
    [InlineData("clean", 18, -1, 5, 0, 0, 0, 10, 0, true)]
    [InlineData("bed", 18, 5, 0, 0, 0, 0, 0, 0, false)]
    [InlineData("nap", 18, 5, 0, 0, 0, 0, 0, 0, false)]
    [InlineData("sit", 18, 0, 0, 0, 0, 0, 0, 0, false)]
    public void An_activity_gives_its_gains_and_leaves_its_place_free(
        string name,
        float minutes,
        float energy,
        float fun,
        float social,
        float hygiene,
        float bladder,
        int experience,
        int skill,
        bool endsByItself
    )
    {
        // The needs are set once more after Begin, which has taken some game time by then. Their
        // values leave room for the largest losses: on the toilet bladder goes from 95 to 1.67 and
        // hygiene from 20.5 to 1.83, before drift.
        using var game = Activity.Named(name).Begin(Saves.Tenant().With(ada => ada.Fun = ada.Social = 40));
        var ada = game.Character;
        (ada.Energy, ada.Fun, ada.Social, ada.Hygiene, ada.Bladder) = (60, 40, 40, 20.5f, 95);
        // Taken after Begin, so the time spent on starting the activity does not count as drift.
        var began = game.App.Seconds;

        game.WaitMinutes(minutes);

        var days = (game.App.Seconds - began) / SecondsPerDay;
        // Energy has no drift term, unlike the four needs below, so its change is the activity's
        // alone.
        Assert.Equal(60 + energy, ada.Energy, 0.05f);
        Assert.Equal(40 + fun - 34 * days, ada.Fun, 0.1f);
        Assert.Equal(40 + social - 34 * days, ada.Social, 0.1f);
        Assert.Equal(20.5f + hygiene - 30 * days, ada.Hygiene, 0.7f);
        Assert.Equal(95 + bladder + 20 * days, ada.Bladder, 0.1f);
        Assert.Equal(experience, ada.Data.Experience);
        // Summed over the skill records, so progress that went to a second skill as well would
        // show up as a wrong total.
        Assert.Equal(skill, CharacterManager.Instance.Skills.Sum(record => record.Progress));
        Assert.Equal(endsByItself, game.Player.ActiveItem.Count == 0);
        // An open-ended activity is left by walking off, after which the same state is expected as
        // when a chore runs out.
        if (!endsByItself)
            game.Click(FarCorner).Wait(10);
        Expect.Free(game);
    }

    [Theory]
    [MemberData(nameof(Activities))]
    public void Another_activity_takes_over_from_any(string name)
    {
        using var game = Activity.Named(name).Begin(Saves.Tenant().WithFurniture("chair06", FarCorner));
        // The chair goes into the save before Begin adds the activity's own piece, and the test
        // counts on finding it first in the list.
        var chair = HouseManager.Instance.PlacedItems.First();

        game.Wait(3).Start(chair, CharacterActions.Sit).Wait(3);

        Assert.Equal([chair], game.Player.ActiveItem.Keys);
        Assert.Equal("Sit", game.Player.Animator.Clip.Name);
        Expect.Near(game.Player.ActiveItem[chair].Destination.Position, game.Player.Node.Position);
        Expect.NothingLeftBehind(game);
    }

    /// <summary>
    /// No wait comes between Begin and the button, so work interrupts the activity in its opening
    /// moments. Expect.Free would not fit here, since a character at work cannot be moved.
    /// </summary>
    [Theory]
    [MemberData(nameof(Activities))]
    public void Work_takes_over_from_any_activity_even_one_just_begun(string name)
    {
        using var game = Activity.Named(name).Begin(Saves.Tenant().WithJob(1).At(InGameStatus.Morning));

        game.Click("ActionButton").WaitUntil(() => !game.Player.Node.Get<Figure>().Base.Active).Wait(3);

        Assert.False(TimeManager.Instance.Paused);
        Assert.False(GameManager.Instance.CharacterMovable);
        Expect.Near(HouseManager.Instance.JobSpawnPoint.Position, game.Player.Node.Position, within: 1);
        Expect.NothingLeftBehind(game);
    }

    [Theory]
    [MemberData(nameof(Activities))]
    public void A_teleport_ends_any_activity_at_any_stage(string name)
    {
        var activity = Activity.Named(name);
        using var game = activity.Begin(Saves.Tenant());
        // Noted before the first interruption, because an activity may shift furniture, as the
        // computer does with its chair, and a teleport must put it back.
        var furniture = HouseManager.Instance.PlacedItems.Select(item => (item, item.Node.Position)).ToList();

        // The four waits catch the activity at different stages. Begin has started it for the
        // first round, and the last line of the loop starts it anew for the next.
        foreach (var seconds in new[] { 0.1f, 0.8f, 1.7f, 3 })
        {
            game.Wait(seconds);
            CharacterManager.Instance.TeleportTo(FarCorner);
            game.Wait(3);

            Expect.Near(FarCorner, game.Player.Node.Position);
            Expect.Free(game);
            Assert.All(furniture, piece => Expect.Near(piece.Position, piece.item.Node.Position, within: 0.001f));
            game.Start(game.Item(activity.Type), activity.Action);
        }
    }

    [Theory]
    [InlineData("toilet", 1)]
    [InlineData("shower", 2)]
    [InlineData("clean", 3)]
    public void A_chore_ends_at_every_speed_however_often_it_is_chosen_again(string name, int speed)
    {
        var activity = Activity.Named(name);
        using var game = activity.Begin(Saves.Tenant());
        var item = game.Item(activity.Type);
        TimeManager.Instance.SetGameSpeed(speed);

        // The limit of 35 minutes is above the 33 in which a shower ends by itself. If choosing
        // the chore again reset its progress, the loop would run out with the chore still active
        // and the check below would fail.
        for (var minutes = 0; minutes < 35 && game.Player.ActiveItem.Count > 0; minutes++)
        {
            CharacterManager.Instance.PlayAction(activity.Action, item);
            game.WaitMinutes(1);
        }

        Expect.Free(game.Wait(2));
    }

    [Fact]
    public void A_chore_ends_when_its_bar_fills_early()
    {
        using var game = Activity.Named("shower").Begin(Saves.Tenant());
        // With 28 added to the bar, 4 minutes must be enough for a shower that is otherwise given
        // 33.
        game.Player.PlayerVisuals.IncreaseProgress(28);
        Expect.Free(game.WaitMinutes(4));
    }

    [Fact]
    public void The_tv_is_watched_from_the_sofa_and_switched_off_and_on_without_getting_up()
    {
        using var game = GameDriver.InPlay(Saves.Furnished().With(ada => ada.Fun = 40));
        var (tv, sofa) = (game.Item(InteractiveItemType.TV), game.Item(InteractiveItemType.Seat));

        game.Start(tv, CharacterActions.TV).Wait(1).Choose(tv, "mute");
        // The sofa comes first, as the seat is taken before the set is in use; muting drops
        // neither.
        Assert.Equal([sofa, tv], game.Player.ActiveItem.Keys);
        Assert.True(tv.Node.Get<Furniture>().AudioMute);

        // The same menu entry switches the set off and later on again. While it is off fun can
        // only drift down from about 40, hence 38 to 40; 11 minutes of watching then lift it above
        // 41.
        game.Choose(tv, "watch-tv").WaitMinutes(11);
        Assert.Equal([sofa], game.Player.ActiveItem.Keys);
        Assert.InRange(game.Character.Fun, 38, 40);

        game.Choose(tv, "watch-tv").WaitMinutes(11);
        Assert.Equal("Sit", game.Player.Animator.Clip.Name);
        Assert.InRange(game.Character.Fun, 41, 43);
    }

    [Fact]
    public void The_computer_needs_a_chair_which_rolls_up_and_back()
    {
        // The block disposes of the chairless game before the second one starts.
        using (var chairless = GameDriver.InPlay(Saves.Tenant().WithComputer(Saves.MidRoom, chair: false)))
        {
            chairless.Choose(chairless.Item(InteractiveItemType.Computer), "chat");
            Assert.True(chairless.ShowsText(Texts.Get("UnableToUsePC")));
        }

        using var game = GameDriver.InPlay(Saves.Tenant().WithComputer(Saves.MidRoom));
        var (computer, chair) = (game.Item(InteractiveItemType.Computer), game.Item(InteractiveItemType.Chair));
        var home = chair.Node.Position;
        // Sitting on the chair first makes the computer take over a seat that is already in use.
        // The chair then has to stand 0.645 from its place, rolled up to the desk.
        game.Start(chair, CharacterActions.Sit).Wait(1).Start(computer, CharacterActions.Game).Wait(3);
        Assert.Equal(0.645f, home.DistanceTo(chair.Node.Position), 0.01f);

        // Going from the game to the chat keeps the pose and changes the picture on the screen.
        game.Choose(computer, "chat");
        Assert.Equal("Computer", game.Player.Animator.Clip.Name);
        Assert.Equal("chat", computer.Node.Get<Furniture>().MeshRenderer!.Material.BaseTexture!.Name);

        game.Click(FarCorner).Wait(8);
        Expect.Near(home, chair.Node.Position, within: 0.001f);
        Expect.Free(game);
    }

    [Fact]
    public void What_a_neighbour_is_heading_for_or_using_cannot_be_chosen()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("sofa01", Saves.MidRoom));
        var sofa = game.Item(InteractiveItemType.Seat);
        var neighbour = Resources
            .Instantiate(LookPaths.Character(Gender.Male), FarCorner, Quaternion.Identity)
            .Get<PlayerController>();
        // Registers the second figure with the manager of the neighbours, so that its claim on the
        // sofa is taken into account.
        NPCManager.Instance.PlayerControllers[neighbour] = new NPCSave();

        neighbour.PlayAction(CharacterActions.Sit, sofa, slot => sofa.SetSlotStat(CharacterActions.Sit, slot, true));
        Assert.Equal((false, false), Offered());
        // Goes round the menu: an order given directly must be turned down too while the neighbour
        // is on the way.
        CharacterManager.Instance.PlayAction(CharacterActions.Sit, sofa);
        Assert.Empty(game.Player.ActiveItem);

        game.WaitUntil(() => neighbour.AnimStatus == CharacterActions.Sit);
        // Once the neighbour sits, a seat can be had again, but lying down stays barred.
        Assert.Equal((true, false), Offered());

        (bool Sit, bool Lie) Offered()
        {
            // Opens the menu to read both buttons and closes it again, so the next call sees their
            // state at that time.
            game.Click(sofa);
            var offered = (
                game.Find<Button>("InteractionMenu/sit").Interactable,
                game.Find<Button>("InteractionMenu/sleep").Interactable
            );
            UIManager.Instance.ShowInteractionMenu(false);
            return offered;
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_time_out_outlives_the_activity_but_not_the_item(bool itemGoes, int expectedCalls)
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("oven02", Saves.MidRoom));
        var (oven, calls) = (game.Item(InteractiveItemType.Oven), 0);
        CharacterManager.Instance.PlayAction(CharacterActions.UseWithoutTP, oven, null, _ => calls++, timeOutSecond: 2);
        game.WaitUntil(() => game.Player.AnimStatus == CharacterActions.Use);

        // Ends the activity before its 2 seconds are up; the 3 seconds of waiting below then reach
        // past the time-out. The callback should still come once, unless the oven has been
        // destroyed.
        game.Player.SetCharacterToIdle();
        if (itemGoes)
            oven.Node.Destroy();
        game.Wait(3);

        Assert.Equal(expectedCalls, calls);
    }
}
