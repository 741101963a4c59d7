/*
 * Fills the house window and turns its buttons into orders for HouseManager. HouseInfoView must
 * have built the window first, as it assigns the fields that SetHouseInfo writes to. SetHouseInfo
 * describes the house, marks ownership and VIP, notes whether the character lives there, and then
 * shows either one reason why the house is out of reach or the actions it was handed. It adds
 * messages and buttons without clearing earlier ones, so it suits one call for each window.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Housing;

/// <summary>Tells what a house is like, and offers what the character can do with it now.</summary>
public sealed class HouseInfoController : WindowControllerBase
{
    /// <summary>
    /// This and the fields below are null until HouseInfoView.Build binds them through Ref; they
    /// have no other source.
    /// </summary>
    internal WindowPanel Window = null!;
    internal Image Preview = null!;
    internal Label Description = null!;
    internal Label AreaText = null!;
    internal Label RoomText = null!;
    internal Label PropsText = null!;
    internal UiNode Props = null!;
    internal UiNode Ownership = null!;
    internal UiNode VipBadge = null!;
    internal UiNode Messages = null!;
    internal UiNode ActionButtons = null!;

    public void SetHouseInfo(HouseModel house, HouseButton? houseButton, bool own, IEnumerable<HouseAction> actions)
    {
        Describe(house);
        Ownership.Active = own;
        if (house.Vip)
            SetVIP();

        var character = CharacterManager.Instance.Character;
        if (house.Id == character.Data.ActiveHouse)
        {
            // The daily price is added just for a tenant: an owner and the resident of a VIP house
            // see the occupied note without it.
            var rent = own || house.Vip ? "" : $" {Format("DailyMoney", house.DailyPrice)}";
            AddMessage("Occupied", "pin", Raw($"({Texts.Get("YouUsingProperty")}{rent})"));
        }

        // The tests run from the broadest obstacle down, so at most one reason appears, and either
        // one drops the actions altogether. The hostel skips the tutorial test but not the level
        // test. At level 3 a house of level 5 is refused; at level 5 it passes.
        if (house.Id != HouseIds.Hostel && !TutorialManager.Instance.IsCompleted(TutorialStep.EventDay4))
            AddMessage("Unavailable", "hourglass", "HouseUnavailable");
        else if (character.Level < house.Level)
            AddMessage("LevelRequirement", "lock", Format("RequiresLevelToRent", house.Level));
        else
            ActionButtons.Holding(actions.Select(action => ActionButton(action, house, houseButton)));
        // Hides the row both when a reason has replaced the buttons and when the caller had no
        // actions to offer.
        ActionButtons.Active = ActionButtons.Children.Count > 0;
    }

    private void Describe(HouseModel house)
    {
        Window.Title.Text = house.Name;
        Preview.Sprite = Sprite.Named($"UI/Houses/{house.Key}");
        Description.Text = house.Description;
        AreaText.Text = $"{house.Meters}m²";
        RoomText.Text = $"{house.Room}";
        // Each activity flag that is set adds a sprite tag named after its member in lower case,
        // so renaming a member calls for a sprite of the new name. HasFlag is true for a member of
        // value zero, which would therefore show on every house.
        PropsText.Text = string.Concat(
            from activity in Enum.GetValues<HouseActivityProp>()
            where house.Props.HasFlag(activity)
            select $"<sprite name={activity.ToString().ToLowerInvariant()}> "
        );
        Props.Active = PropsText.Text.Length > 0;
    }

    private void SetVIP()
    {
        Window.Headed(Theme.Violet);
        VipBadge.Active = true;
    }

    private void AddMessage(string name, string icon, Wording info)
    {
        // The message well is built hidden and appears with the first message, so a house without
        // any shows no empty box.
        Messages.Active = true;
        Messages.AddChild(Row(Icon(icon, 40), Text(info).Named("Info")).Named(name).Along(Align.Center));
    }

    /// <summary>
    /// Move and MoveVIP share the last arm, which would also label any action added without an arm
    /// of its own. The button is named after the action, so the two still differ by name.
    /// </summary>
    private TextButton ActionButton(HouseAction action, HouseModel house, HouseButton? houseButton)
    {
        (Wording label, Tone tone) = action switch
        {
            HouseAction.Empty => ("HouseBtnEmpty", Tone.Quiet),
            HouseAction.RentOut => (Format("HouseBtnRentOut", house.DailyPrice), Tone.Info),
            HouseAction.Rent => (Format("HouseBtnRent", house.DailyPrice), Tone.Go),
            HouseAction.Buy => (Format("HouseBtnBuy", house.Price.FormatAmount()), Tone.Info),
            HouseAction.Sell => (Format("HouseBtnSell", house.Price.FormatAmount()), Tone.Danger),
            HouseAction.BecomeVIP => ("BeVip", Tone.Special),
            _ => ((Wording)"HouseBtnMove", Tone.Go),
        };
        return Button(label, tone, Run).Named($"{action}").MinWidth(220);

        void Run()
        {
            // The window is told to close before the action runs, so whatever the action opens
            // comes after that call.
            OnClose();
            HouseManager.Instance.HouseButtonAction(action, house.Id, houseButton);
        }
    }
}
