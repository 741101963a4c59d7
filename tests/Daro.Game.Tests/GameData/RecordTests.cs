/*
 * Checks rules that saved records keep by themselves: ranges of relationships and needs, nulls in
 * stored JSON, and the end of a special offer. The App is built on an empty resource index, so no
 * game content is loaded for these cases.
 */
using System.Text.Json;

namespace Daro.Game.Tests.GameData;

public sealed class RecordTests : IDisposable
{
    private readonly App app = new(new ResourceIndex(), TimeProvider.System, new Random(1), new Random(2));

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Both steps clamp to 0 to 1000. In the third row 2000 is first cut to 1000 and then lowered
    /// to 999; clamping only after the change would give 1000.
    /// </summary>
    [Theory]
    [InlineData(10, -20, 0)]
    [InlineData(300, 25, 325)]
    [InlineData(2000, -1, 999)]
    [InlineData(990, 20, 1000)]
    public void A_relationship_stays_within_its_range(int start, int change, int end)
    {
        var neighbour = new NPCSave();
        var pet = new PetSave();

        neighbour.SetRelationShip(start);
        neighbour.GiveRelationShip(change);
        pet.SetRelationShip(start);
        pet.GiveRelationShip(change);

        Assert.Equal(end, neighbour.RelationShip);
        Assert.Equal(end, pet.RelationShip);
    }

    [Fact]
    public void A_pets_need_is_clamped_and_left_to_the_caller_to_store()
    {
        var pet = new PetSave { Energy = 95, Hunger = 3 };

        // ChangeStat returns 95 + 10 cut to 100 and leaves the field alone, so a caller that drops
        // the result changes nothing.
        Assert.Equal(100, pet.ChangeStat(pet.Energy, 10));
        Assert.Equal(0, pet.ChangeStat(pet.Hunger, -5));
        Assert.Equal((95f, 3f), (pet.Energy, pet.Hunger));
    }

    [Fact]
    public void Null_in_stored_account_data_reads_as_empty()
    {
        var data = JsonSerializer.Deserialize<AccountData>(
            """{ "SpecialEventItemGifts": null, "DisplayedSpecialOffers": null }"""
        )!;

        Assert.Empty(data.SpecialEventItemGifts);
        Assert.Empty(data.DisplayedSpecialOffers);
    }

    [Fact]
    public void An_offer_is_closed_while_there_is_no_shop_and_its_end_is_never_stored()
    {
        var offer = new SpecialOfferSave { DisplayedDate = new DateTime(2030, 5, 1) };

        // With no shop to give a duration, the end falls on the start.
        Assert.Equal(offer.DisplayedDate, offer.EndDate);
        Assert.DoesNotContain(nameof(offer.EndDate), JsonSerializer.Serialize(offer));
    }
}
