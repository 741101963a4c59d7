/*
 * Checks that tables keyed by an enum act as dictionaries that also keep their entries in
 * insertion order, readable by position.
 */
namespace Daro.Game.Tests.Housing;

public class KeyedValuesTests
{
    [Fact]
    public void Keys_stay_in_the_order_first_added_and_setting_one_again_replaces_it_in_place()
    {
        CharacterActions[] added =
        [
            CharacterActions.Sit,
            CharacterActions.Lie,
            CharacterActions.Wait,
            CharacterActions.LieSide,
            CharacterActions.Toilet,
            CharacterActions.ThrowBall,
        ];
        var table = new CharacterActionTable<string>();
        foreach (var action in added)
            table[action] = action.ToString();
        // Setting Lie a second time must change the value at position 1 and add no entry, so that
        // ThrowBall keeps position 5.
        table[CharacterActions.Lie] = "again";

        Assert.Equal(added, table.Keys);
        Assert.Equal(["Sit", "again", "Wait", "LieSide", "Toilet", "ThrowBall"], table.Values);
        Assert.Equal(CharacterActions.ThrowBall, table.KeyAt(5));
        Assert.True(table.ContainsValue("Toilet"));
    }

    [Fact]
    public void A_missing_key_is_told_apart_from_a_kept_one()
    {
        var table = new PetTypeTable<string> { [PetType.Dog] = "basket" };

        Assert.True(table.TryGetValue(PetType.Dog, out var kept));
        Assert.Equal("basket", kept);
        Assert.False(table.ContainsKey(PetType.Cat));
        Assert.False(table.TryGetValue(PetType.Cat, out _));
        Assert.Null(table.GetValueOrDefault(PetType.Cat));
        Assert.Equal("cushion", table.GetValueOrDefault(PetType.Cat, "cushion"));
        // The indexer throws for a missing key where GetValueOrDefault gives null or the fallback.
        // With one entry kept, 0 is the last valid position and 1 is out of range.
        Assert.Throws<KeyNotFoundException>(() => table[PetType.Cat]);
        Assert.Throws<ArgumentOutOfRangeException>(() => table.ValueAt(1));
    }
}
