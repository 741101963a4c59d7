/*
 * Exercises the record methods of SaveManager against a freshly started game, by writing through
 * them and reading back with the matching Load calls. The tests pin down how ids are handed out,
 * which fields a second save may overwrite, and how lists treat duplicates and missing entries.
 * Start supplies the manager with an active character already chosen, and it runs first in each
 * test.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Persistence;

public class SavedRecordTests
{
    [Fact]
    public void New_furniture_takes_the_id_after_the_highest_and_an_unknown_id_adds_nothing()
    {
        using var game = Start(out var saves);
        // The empty list gives id 1, and items 70 and 80 then take 2 and 3. Removing 3 leaves 2 as
        // the highest, so the next new piece is given 3 again.
        Assert.Equal(1, saves.SaveHouseItem(new() { Id = FurnitureItemSave.NewId }));
        saves.AddHouseItems([70, 80]);
        Assert.True(saves.RemoveHouseItem(3));
        Assert.Equal(3, saves.SaveHouseItem(new() { Id = FurnitureItemSave.NewId }));
        // An id that matches no piece is handed back as it came, so the return value alone doesn't
        // prove that anything was stored.
        Assert.Equal(9, saves.SaveHouseItem(new() { Id = 9 }));

        Assert.Equal([(1, 0), (2, 70), (3, 0)], saves.LoadHouseItems().Select(piece => (piece.Id, piece.ItemId)));
    }

    [Fact]
    public void An_update_copies_only_what_may_change()
    {
        using var game = Start(out var saves);
        saves.SaveHouseItems([
            new()
            {
                Id = 1,
                ItemId = 70,
                SnapPoint = "PC",
            },
        ]);
        saves.SaveFarm(new() { SlotId = 1, TotalDuration = 90 });
        saves.SaveEducation(new() { Id = 1, Duration = 5 });
        saves.SavePet(new() { Id = PetSave.NewId, PetId = 4 });
        saves.SaveNpc(new() { Id = 1, Name = "Bea" });

        // These second saves leave most fields at their defaults, which must not wipe the stored
        // ones: item 70 stays although ItemId is 0 here.
        saves.SaveHouseItem(new() { Id = 1, Position = new(1, 0, -2.5f) });
        saves.SaveFarm(new() { SlotId = 1, Duration = 30 });
        saves.SaveEducation(new() { Id = 1, EndDate = game.App.Now });
        saves.SavePet(
            new()
            {
                Id = 1,
                Name = "Rex",
                Caressed = true,
            }
        );
        // The stored relationship is capped, so 1200 reads back as 1000.
        saves.SaveNpc(new() { Id = 1, RelationShip = 1200 });

        Assert.True(saves.LoadHouseItems() is [{ ItemId: 70, SnapPoint: "PC", Position.Z: -2.5f }]);
        Assert.True(saves.LoadFarm() is [{ TotalDuration: 90, Duration: 30 }]);
        Assert.True(saves.LoadEducations() is [{ Duration: 5 } course] && course.EndDate == game.App.Now);
        Assert.True(saves.LoadPets() is [{ PetId: 4, Name: "Rex", Caressed: false }]);
        Assert.True(saves.LoadNpcs() is [{ Name: "Bea", RelationShip: 1000 }]);
    }

    [Fact]
    public void Inventory_removals_take_one_unit_each()
    {
        using var game = Start(out var saves);
        saves.SaveInventory([
            new() { Id = 5 },
            new() { Id = 5, Organic = true },
            new() { Id = 5 },
            new() { Id = 6 },
            new() { Id = 6 },
        ]);

        // This takes the organic 5, and the next call finds no organic 6 and removes nothing. The
        // list call then takes one 5 and one 6 and passes over the absent 7, leaving one of each.
        saves.RemoveInventoryItem(5, organic: true);
        saves.RemoveInventoryItem(6, organic: true);
        saves.RemoveInventoryItems([5, 6, 7]);

        Assert.True(saves.LoadInventory() is [{ Id: 5, Organic: false }, { Id: 6 }]);
    }

    [Fact]
    public void Markers_and_badges_are_kept_once_and_blank_dust_empties_its_list()
    {
        using var game = Start(out var saves);
        // The second pass repeats each marker with organic false. Item 12 still has one badge, and
        // it keeps the true of the first pass.
        foreach (var organic in new[] { true, false })
        {
            saves.SaveRecipe(5);
            saves.SaveRating("level");
            saves.AddNewNpcNotif(3);
            saves.AddNewItemNotif(12, organic);
        }
        // One blank template discards the whole list, the valid "Dust" spot included, while
        // HouseId 2 survives for the spot added next.
        saves.SaveDusts(new() { HouseId = 2, Spots = [new("Dust", Vector3.One), new(" ", Vector3.One)] });
        saves.AddDust(Vector3.UnitX, "Pee");

        Assert.Equal([2, 5], saves.LoadRecipes());
        Assert.Equal(["level"], saves.LoadRating());
        Assert.Equal([3], saves.LoadNewNpcNotifs());
        Assert.Equal([new(12, true)], saves.LoadNewItemNotifs());
        Assert.True(saves.LoadDusts() is { HouseId: 2, Spots: [{ Template: "Pee", Position.X: 1 }] });
    }

    private static GameDriver Start(out SaveManager saves)
    {
        var game = GameDriver.Fresh();
        saves = SaveManager.Instance;
        saves.ActiveCharacter = "Ada";
        return game;
    }
}
