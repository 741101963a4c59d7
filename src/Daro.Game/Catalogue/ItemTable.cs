namespace Daro.Game.Catalogue;

/// <summary>Every item, in catalogue order. Saves refer to items by id, so an id keeps its meaning for good.</summary>
internal static class ItemTable
{
    public static IReadOnlyList<Item> Rows() =>
        [
            // Both genders wear this row; it has no model, and stands for the body's colour.
            new SkinItem
            {
                Id = ItemIds.Body,
                Type = SkinType.BodyColor,
                PrefabName = "body",
            },
            .. FemaleLooks.Rows(),
            .. MaleLooks.Rows(),
            .. GardenItems.Slots(),
            .. GardenItems.Seeds(),
            .. Foods.Rows(),
            .. Valuables.Rows(),
            .. Furniture().OrderBy(piece => piece.Id),
            .. Paints.Rows(),
        ];

    private static IEnumerable<FurnitureItem> Furniture() =>
        [
            .. DecorationFurniture.Rows(),
            .. SpecialFurniture.Rows(),
            .. BedroomFurniture.Rows(),
            .. LivingRoomFurniture.Rows(),
            .. KitchenFurniture.Rows(),
            .. ElectronicsFurniture.Rows(),
            .. BathroomFurniture.Rows(),
            .. HobbyFurniture.Rows(),
            .. GardenFurniture.Rows(),
            .. PetFurniture.Rows(),
        ];
}
