/*
 * Shows a house of the town map as a pin and decides what a click on it does. Create ties the
 * component to the pin's click, and OnStarted draws the first picture. RefreshIcon sets the
 * picture and collectRent together, and OnClicked relies on that stored flag rather than on the
 * present state, so RefreshIcon must run again after a change of home, ownership or rent.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Housing;

/// <summary>A house on the town map. Its picture tells who lives there, and whether rent is waiting.</summary>
public sealed class HouseButton : Component
{
    private const string Pictures = "UI/Houses/house-map-icons";

    private readonly HouseModel house;
    private readonly UiNode incomeEffectIcon = Shining(new UiNode(), 190).At(Anchor.Center).Hidden();
    private bool collectRent;

    private HouseButton(HouseModel house)
    {
        this.house = house;
        Icon = Picture(house.Vip ? Sprite.Named("vip") : null, 66).Named("Icon");
    }

    public int HouseId => house.Id;

    public Image Icon { get; }

    /// <summary>A detached pin, to be put where it should float.</summary>
    public static Node Create(int houseId)
    {
        var house = CommonDatabase.Instance.House(houseId);
        var button = new HouseButton(house);
        var sign = Stack(button.incomeEffectIcon, MapPin.Sign(button.Icon));
        var color = house.Vip ? Theme.Violet : Theme.Coral;
        return MapPin.Build($"House{houseId}", sign, Caption(house.Key), color, button.OnClicked).With(button);
    }

    public void RefreshIcon()
    {
        // A VIP house keeps the picture from the constructor, and collectRent stays false, so a
        // click on it opens the house window.
        if (house.Vip)
            return;
        var livesHere = CharacterManager.Instance.Character.Data.ActiveHouse == HouseId;
        var owned = HouseManager.Owned(HouseId);
        // Glow and flag are set as one, so the click does what the pin shows. A let house with 40
        // to collect gives true; with 0, or with no ownership record, false.
        incomeEffectIcon.Active = collectRent = !livesHere && owned is { OnRent: true, CollectableRent: > 0 };
        // The first matching arm wins: living here hides any ownership state, and waiting rent
        // must be tested before the plain rented picture, which would match it too.
        var picture = owned switch
        {
            _ when livesHere => "icon-house-occupied",
            null => "icon-house-empty",
            _ when collectRent => "house-income-0",
            { OnRent: true } => "icon-house-owned-rented",
            _ => "icon-house-owned-empty",
        };
        Icon.Sprite = Sprite.Find(Pictures, picture);
    }

    public void OnClicked()
    {
        SoundManager.Instance.PlayButtonClick();
        if (collectRent)
        {
            CollectRent();
            return;
        }
        HouseManager.Instance.ShowHouseInfo(HouseId, this);
        if (HouseId == HouseIds.Hostel)
            TutorialManager.Instance.AdvanceTutorial(TutorialStep.Hostel);
    }

    protected override void OnStarted() => RefreshIcon();

    private void CollectRent()
    {
        HouseManager.Instance.CollectRent(HouseId);
        // Without this the flag would stay set, and the next click would try to collect again
        // instead of opening the window.
        RefreshIcon();
    }
}
