/*
 * Checks the townspeople as records: who exists at the start, how names and looks are drawn, what
 * an introduction changes, and how friendships cool overnight. Tests act through NPCManager and
 * then compare its live list with the save, the screen or the portrait files. Several pass through
 * a restart, because the record in memory and the one on disk have to agree.
 */
using Daro.Driver;

namespace Daro.Game.Tests.PetsNpcs;

public class NeighbourRecordTests
{
    private static NPCManager Town => NPCManager.Instance;

    /// <summary>
    /// A file name in the record is not enough; the picture has to load.
    /// </summary>
    private static bool HasPortrait(NPCSave npc) => Helpers.LoadSpriteFromFile(npc.Photo) is not null;

    [Fact]
    public void A_new_character_knows_only_the_guide_whose_lost_portrait_is_taken_again()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var guide = Assert.Single(SaveManager.Instance.LoadNpcs());
        Assert.Equal((0, "Vevuv", true, 300), (guide.Id, guide.Name, guide.Familiar, guide.RelationShip));
        Assert.Equal("Ada_npc_Vevuv", guide.Photo);

        game.Quit();
        // The game has quit before the file goes, so the restart has to notice the loss.
        // Assert.Single also proves that there was just one portrait.
        File.Delete(Assert.Single(Directory.GetFiles(game.Services.SavesFolder, "*_npc_*")));
        game.Restart();

        Assert.True(HasPortrait(Assert.Single(Town.NPCs)));
    }

    [Fact]
    public void Everyone_can_be_met_once_even_after_extras_have_used_up_the_names()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        // Draws once for each name in the list. Covering the whole list in that many draws leaves
        // no room for a repeat.
        foreach (
            var (gender, names) in new[]
            {
                (Gender.Male, Texts.Values.NamesMale),
                (Gender.Female, Texts.Values.NamesFemale),
            }
        )
            Assert.Equivalent(
                names,
                names.Select(_ => Town.GenerateRandomFeatures(NPCManager.AnonymousId, gender).Name).ToList()
            );

        // Fixes the random source, so meeting different people cannot depend on lucky draws.
        game.Random.Always = 0;
        // Starts at 1 because the guide is already known. The ids 0 to 9 expected below are the
        // guide and nine new people.
        for (var met = 1; met < CommonDatabase.Instance.NPCs.Count; met++)
            Town.SetFamiliar(Town.GenerateNPC(withPhoto: false).Id);
        game.Wait(1).Restart();

        Assert.Equal(Enumerable.Range(0, 10), Town.NPCs.Select(npc => npc.Id).Order());
        Assert.Distinct(Town.NPCs.Select(npc => npc.Name));
        Assert.All(Town.NPCs, npc => Assert.True(npc.Familiar && HasPortrait(npc)));
    }

    [Fact]
    public void A_generated_look_fits_the_gender_and_has_no_accessories_or_costumes()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        for (var draw = 0; draw < 20; draw++)
        {
            var npc = Town.GenerateRandomFeatures(NPCManager.AnonymousId);
            var parts = ItemDatabase.Instance.SkinItems.Where(part => npc.Look.Contains(part.Id)).ToList();

            Assert.StartsWith($"{npc.Gender}skin_", npc.BodyColor);
            // Counts kinds of part rather than parts: eight for a man and seven for a woman.
            Assert.Equal(npc.Gender == Gender.Male ? 8 : 7, parts.DistinctBy(part => part.Type).Count());
            Assert.All(parts, part => Assert.True(part.Gender == npc.Gender && part.SpecialEvent is null));
            Assert.All(parts, part => Assert.True(part.Type.DisplayItemIsDefault()));
        }
    }

    [Fact]
    public void An_introduction_shows_the_name_and_a_badge_until_the_profile_is_seen()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var stranger = Town.SpawnNPC(Town.GenerateNPC(withPhoto: false, specificId: 3));
        Assert.False(stranger.PlayerVisuals.Name.Active);

        Town.SetFamiliar(3);
        // Index 1 is the stranger with id 3, since the guide holds index 0.
        Assert.True(game.Step().ShowsText(Town.NPCs[1].Name));
        Assert.Equal([3], SaveManager.Instance.LoadNewNpcNotifs());
        Assert.Contains(SaveManager.Instance.LoadPinboardMissions(), mission => mission.NPCId == 3);

        game.OpenProfile(3);
        // Introducing her again after her profile was seen must not bring the notification back.
        Town.SetFamiliar(3);
        Assert.Empty(SaveManager.Instance.LoadNewNpcNotifs());
    }

    /// <summary>
    /// The ways a night can pass: with the game running, with it minimised, or with it closed and
    /// started again.
    /// </summary>
    public enum Night
    {
        Played,
        Minimised,
        Closed,
    }

    [Theory]
    [InlineData(Night.Played)]
    [InlineData(Night.Minimised)]
    [InlineData(Night.Closed)]
    public void A_night_cools_only_neglected_friendships_in_memory_and_in_the_file_alike(Night night)
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithNeighbours(300, 600, 3).At(InGameStatus.Free, 465));
        Town.GiveGift(0);
        // Only the closed game asks for this gain to be saved. In the other cases it is newer than
        // the file, so 602 in both lists shows that the night worked from memory and was then
        // stored.
        Town.AddRelationShip(1, 7, save: night == Night.Closed);

        _ = night switch
        {
            Night.Played => game.WaitUntil(() => TimeManager.Instance.InGameStatus == InGameStatus.Sleep),
            Night.Minimised => game.Minimise(TimeSpan.FromSeconds(40)),
            _ => game.Restart(TimeSpan.FromSeconds(40)),
        };

        foreach (var records in new[] { Town.NPCs, SaveManager.Instance.LoadNpcs() })
        {
            // The gift makes 300 into 320, and that friendship does not cool. The second goes from
            // 600 to 607 and loses 5. The third would fall from 3 to below zero and stops at 0.
            Assert.Equal([320, 602, 0], records.Select(npc => npc.RelationShip));
            Assert.DoesNotContain(records, npc => npc.Interacted || npc.Gifted);
        }
    }
}
