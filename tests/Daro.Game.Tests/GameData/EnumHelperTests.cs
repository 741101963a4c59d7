/*
 * Checks how enumeration members are matched to the records and attributes that describe them. The
 * look-up has to tell members apart by enumeration as well as by number, treat a combined value as
 * one member where a record exists for it, and give a usable fallback where none does.
 */
namespace Daro.Game.Tests.GameData;

public sealed class EnumHelperTests
{
    /// <summary>
    /// Wait combined with Walk has the same number as a single action, and that action's record is
    /// expected, not either flag's.
    /// </summary>
    [Theory]
    [InlineData(CharacterActions.NewCloth, "NewCloth", "newcloth", "newcloth")]
    [InlineData(CharacterActions.Cook, "Cook", "sow", "use")]
    [InlineData(CharacterActions.Wait | CharacterActions.Walk, "ShowerWait", "showerwait", "wait")]
    [InlineData(CharacterActions.Walk | CharacterActions.Lie, "CaressPet", "caresspet", "caresspet")]
    public void An_action_has_its_own_record_even_where_its_value_looks_like_two_flags(
        CharacterActions action,
        string name,
        string icon,
        string anim
    ) => Assert.Equal((name, icon, anim), (action.Info().Name, action.Info().Icon, action.Info().Anim));

    [Fact]
    public void Members_of_equal_value_in_different_enumerations_are_kept_apart()
    {
        Assert.Equal("lang", SaveDataType.Language.GetDisplayItemName());
        Assert.Equal("Glasses", SkinType.Glasses.GetDisplayItemName());
        Assert.NotNull(TutorialStep.FurnitureMicrowave.GetAttribute<NotUse>());
        Assert.Null(SkinType.Glasses.GetAttribute<NotUse>());
    }

    [Fact]
    public void A_member_without_a_record_gets_the_fallback()
    {
        Assert.Equal("", InGameStatus.None.GetDisplayItemName());
        Assert.False(InGameStatus.None.DisplayItemRemovable());
        // The fallback order is larger than a real member's, so members without a record sort
        // behind it.
        Assert.True(InGameStatus.None.GetCustomOrder() > FurnitureType.FloorPaint.GetCustomOrder());
    }
}
