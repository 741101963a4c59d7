/*
 * Lays out the window in which the player picks food for a bowl: normal food for coins, premium
 * for diamonds, or premium for watching an ad. Build places the three cards in a grid and ties
 * each button to the controller. Both premium cards go through Premium and differ only in their
 * button, and Food gives all three the same layout.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.PetsNpcs;

internal sealed class PetFoodListView() : WindowView<PetFoodListController>(Path)
{
    public const string Path = "Prefabs/UI/PetFoodList";

    protected override UiNode Build(PetFoodListController c) =>
        Window(
                "PetFood",
                icon: "paw",
                c.OnClose,
                Grid(
                    3,
                    Food(
                        "NormalPetFood",
                        "Icons/pet-food/normal",
                        Note(Format("PetFoodPortions", FurniturePet.FullUsage)),
                        Button(Coins(Settings.Instance.PetFoodPrice), Tone.Go, () => c.Refill(false)).Named("Normal")
                    ),
                    Premium(
                        Button(Diamonds(Settings.Instance.PetFoodDiamondPrice), Tone.Go, () => c.Refill(true))
                            .Named("Premium")
                    ),
                    Premium(
                        Button("FreePetFood", Tone.Special, c.WatchRefillFoodAd, icon: "ad")
                            .With(new AdButton(AdType.RefillPetFood))
                    )
                )
            )
            .Width(1100);

    private static UiNode Premium(Button button)
    {
        // The figures are the constants that Digest applies, +5 happiness and +10 relation, so a
        // change to them reaches both the card and the effect.
        var benefits =
            $"+{PetManager.PremiumFoodHappiness} {Texts.Get("Happiness")}\n"
            + $"+{PetManager.FineMealRelationShip} {Texts.Get("Relation")}";
        return Food("PremiumPetFood", "Icons/pet-food/premium", Note(Raw(benefits)).Ink(Theme.GoodInk), button);
    }

    private static UiNode Food(Wording name, string picture, Label note, Button button) =>
        Sheet(Framed(Icon(picture, 170)), Heading(name).Centered(), note.Centered().MinHeight(64), button);
}
