/*
 * Lays out the house window and hands its changing parts to HouseInfoController. Each Ref stores a
 * node in a controller field while the tree is being built, so the controller can fill the window
 * once Build has returned. A field that the controller writes to needs its Ref kept here, or it
 * stays null.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Housing;

internal sealed class HouseInfoView() : WindowView<HouseInfoController>(Path)
{
    public const string Path = "Prefabs/UI/HouseInfo";

    /// <summary>
    /// The message well and the VIP badge start hidden, since the controller only ever switches
    /// them on.
    /// </summary>
    protected override UiNode Build(HouseInfoController c) =>
        Window(
                default,
                icon: "home",
                c.OnClose,
                Row(Photo(c), Details(c).Flex()).Gap(32).Across(Align.Stretch),
                Well().Named("Message").Gap(8).Padding(20, 14).Hidden().Ref(out c.Messages),
                Buttons().Ref(out c.ActionButtons)
            )
            .InHeader(Icon("vip", 68).Named("VipBadge").Hidden().Ref(out c.VipBadge))
            .Width(1280)
            .Ref(out c.Window);

    /// <summary>
    /// The ownership ribbon is not hidden here, because SetHouseInfo sets its visibility for every
    /// house.
    /// </summary>
    private static Image Photo(HouseInfoController c) =>
        Panel(Theme.Cream)
            .Named("Photo")
            .Size(560, 420)
            .Clipped(Theme.CardRadius)
            .Holding(
                Picture(480).Named("Preview").At(Anchor.Center).Ref(out c.Preview),
                Ribbon(Caption("HouseOwned"), Theme.Green)
                    .Named("Ownership")
                    .At(Anchor.TopLeft, 18, -18)
                    .Ref(out c.Ownership)
            );

    /// <summary>
    /// The activities row is bound twice, its label as PropsText and the whole row as Props, so
    /// that a house without activities loses the caption along with the empty value.
    /// </summary>
    private static UiNode Details(HouseInfoController c) =>
        Column(
                Text().Named("Description").Flex().Ref(out c.Description),
                Fact("floor", "HouseArea", Heading().Ref(out c.AreaText)),
                Fact("Icons/grey-icons/knockdoor", "HouseRooms", Heading().Ref(out c.RoomText)),
                Fact("star", "HouseActivities", Heading().FontSize(34).Ref(out c.PropsText)).Ref(out c.Props)
            )
            .Gap(12);

    private static Image Fact(string icon, Wording name, Label value) =>
        ListRow(Icon(icon), Note(name).Wrapped(false).Flex(), value).Gap(14);
}
