/*
 * Shows the cleaner robot in a window whose single button either starts placing it or just
 * dismisses. IAPManager opens it by Path after adding the robot to the house's items. The button
 * runs Place, which closes the window and the map before HouseManager learns of the purchase.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

/// <summary>Introduces a new cleaner robot and offers to place it.</summary>
internal sealed class CleaningBotInfoView() : WindowView<WindowController>(Path)
{
    public const string Path = "Prefabs/UI/CleaningBotInfo";

    /// <summary>The editor does not open in the park, on an outing or over itself.</summary>
    private static bool CanPlace =>
        GameManager.InstanceOrNull?.GameStatus is GameStatus.Ingame or GameStatus.Map
        && CharacterManager.Instance.Character.Data.ActiveHouse != HouseIds.Park;

    protected override UiNode Build(WindowController c) =>
        Window(
                "Package-cleaner_robot",
                "gift",
                c.OnClose,
                Shining(Picture(OfferCards.FurnitureIcon(ItemIds.CleanerRobot), 260), 340).Holding(Confetti()),
                Text("CleaningBotInfo").Centered(),
                Buttons(
                    Button(CanPlace ? "CleaningBotPlace" : "Ok", Tone.Go, () => Place(c))
                        .Named("ButtonGreen")
                        .MinWidth(300)
                )
            )
            .Width(780);

    private static void Place(WindowController window)
    {
        window.OnClose();
        GameManager.Instance.CloseMap();
        // CanPlace is read again here, after the map is told to close, so the state at the click
        // decides and not the label chosen in Build.
        HouseManager.Instance.FurniturePurchased(ItemIds.CleanerRobot, place: CanPlace);
    }
}
