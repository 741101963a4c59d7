/*
 * Tests how a figure's clothes, hair and face parts are worn, hidden, stepped through and stored.
 * Most tests dress a bare figure from Man() in a headless app, and Hidden reports which worn parts
 * are not drawn. The last one needs a full game, because only there does the player's own figure
 * exist beside a mere preview.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Character;

public sealed class SkinControllerTests
{
    private const int Cap = 1043;
    private const int Pumpkin = 1313;
    private const int Hoodie = 1088;
    private const int SpikyHair = 1012;
    private const int WomansTop = 95;

    [Fact]
    public void Hats_hide_hair_and_masks_hide_beards_until_they_come_off()
    {
        using var app = Headless.NewApp();
        var skin = Man();

        skin.SetPart(Pumpkin, save: false);
        // Hair put on under the mask must be hidden at once, just like the hair it replaces.
        skin.SetPart(SpikyHair, save: false);
        Assert.Equal([SkinType.Hair, SkinType.FacialHair], Hidden(skin));

        skin.SetPart(Cap, save: false);
        Assert.Equal([SkinType.Hair], Hidden(skin));

        Assert.True(skin.RemovePart(SkinType.Hat));
        // Shoes cannot be taken off to leave the slot bare, so the call reports false.
        Assert.False(skin.RemovePart(SkinType.Shoes));
        Assert.Empty(Hidden(skin));
    }

    [Fact]
    public void A_shower_hides_all_but_face_and_hair_even_what_is_put_on_meanwhile()
    {
        using var app = Headless.NewApp();
        var skin = Man();

        skin.SetClothesVisible(false);
        skin.SetPart(Cap, save: false);
        // Hair is not in the list although a cap is on: a hat that is itself hidden covers
        // nothing. Once the clothes return, the cap hides the hair.
        Assert.Equal([SkinType.Upperwear, SkinType.LowerWear, SkinType.Shoes, SkinType.Hat], Hidden(skin));

        skin.SetClothesVisible(true);
        Assert.Equal([SkinType.Hair], Hidden(skin));
    }

    /// <summary>
    /// Stepping back from the default beard reaches bare and then wraps to the last one, 1306. The
    /// mouth steps back without ever being bare, and the glasses stay bare through both steps.
    /// </summary>
    [Theory]
    [InlineData(SkinType.FacialHair, false, null, 1306)]
    [InlineData(SkinType.FacialHair, true, 1245, 1246)]
    [InlineData(SkinType.Mouth, false, 1135, 1134)]
    [InlineData(SkinType.Glasses, true, null, null)]
    public void Stepping_wraps_round_and_passes_through_bare_only_where_a_slot_may_be(
        SkinType type,
        bool next,
        int? first,
        int? second
    )
    {
        using var app = Headless.NewApp();
        var skin = Man();

        foreach (var expected in new[] { first, second })
        {
            skin.ChangePart(type, next);
            Assert.Equal(expected, skin.GetActivePartInfo(type)?.Id);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Eyes_close_after_a_moment_unless_the_sleeper_is_woken_first(bool wokenEarly)
    {
        using var app = Headless.NewApp();
        var skin = Man();

        skin.SetEyes(open: false);
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            if (frame == 30)
                skin.SetEyes(open: wokenEarly);
        }

        Assert.Equal(!wokenEarly, skin.ClosedEyes.Active);
        Assert.Equal(wokenEarly ? [] : [SkinType.Eyes], Hidden(skin));
    }

    [Fact]
    public void Only_what_the_player_wears_for_good_is_stored()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().As(Gender.Male));
        var own = CharacterManager.Instance.PlayerController!.Node.Get<SkinController>();
        var preview = Man();

        own.SetPart(Cap, save: true);
        own.SetPart(WomansTop, save: true);
        own.SetPart(Hoodie, save: false);
        preview.LoadSavedSkinParts();
        preview.RemovePart(SkinType.Hat);
        // The woman's top is not stored for a man, nor is the hoodie put on without saving. Taking
        // the hat off the preview leaves the stored cap alone.
        Assert.Equal([Cap], SaveManager.Instance.LoadSkins().Look!.Intersect([Cap, WomansTop, Hoodie]));

        own.LoadSavedSkinPartByType(SkinType.Upperwear);
        own.RemovePart(SkinType.Hat);
        // Taking the hat off the player's own figure is stored, unlike on the preview, so the save
        // and the worn look agree again.
        Assert.Equal(SaveManager.Instance.LoadSkins().Look, own.GetActiveParts().Look);
    }

    private static SkinController Man()
    {
        var skin = Resources.Instantiate<SkinController>(LookPaths.Character(Gender.Male));
        skin.SetDefault();
        return skin;
    }

    /// <summary>
    /// A part counts as hidden when its slot is filled but no active child bears its prefab's name.
    /// Empty slots are left out, and results follow the order of the enum's values, which the
    /// expected arrays must match.
    /// </summary>
    private static SkinType[] Hidden(SkinController skin) =>
        [
            .. Enum.GetValues<SkinType>()
                .Where(type =>
                    skin.GetActivePartInfo(type) is { } item
                    && !skin.ItemsParent.Children.Any(part => part.Name == item.PrefabName && part.Active)
                ),
        ];
}
