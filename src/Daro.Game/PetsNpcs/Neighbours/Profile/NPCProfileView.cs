/*
 * Lays out the neighbour's profile window and its three dialogs for gifts, early invitations and
 * questions. Build passes the controller down to the helper methods, which wire its methods to the
 * buttons and store the created nodes in its fields through Ref or out arguments. Those fields
 * have to be filled before the controller's OnOpened writes names, pictures and the gauge into
 * them. Question rows are the exception: the controller asks for them later, when the player opens
 * the question dialog.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.PetsNpcs;

internal sealed class NPCProfileView() : View<NPCProfileController>(Path)
{
    public const string Path = "Prefabs/UI/NPCProfile";

    private const float DialogWidth = 780;

    private static Settings Rules => Settings.Instance;

    /// <summary>
    /// The question is finished text, so it goes through Raw rather than being passed as a text
    /// key. The whole row is the clickable cell.
    /// </summary>
    public static UiNode QuestionRow(string question, Action asked) =>
        Cell(
                asked,
                Icon("social", 52),
                Heading(Raw(question)).FontSize(28).Flex(),
                Icon("right", 30).Tinted(Theme.SoftInk)
            )
            .Named("QuestionRow")
            .AsRow()
            .Padding(20, 18, 24, 22);

    /// <summary>
    /// The dialogs are held by the modal beside the main window, so the controller can switch them
    /// on and off while the profile stays open.
    /// </summary>
    protected override UiNode Build(NPCProfileController c) =>
        Modal(
                Window("NeighbourProfile", "people", c.OnClose, Person(c), Relationship(c), Actions(c))
                    .Headed(Theme.Lilac)
                    .Ref(out c.Window)
            )
            .Holding(
                Dialog("GiftModal", GiftPanel(c).Width(DialogWidth)).Ref(out c.GiftModal),
                Dialog("InviteUnavailableModal", TooEarlyPanel(c).Width(DialogWidth)).Ref(out c.InviteUnavailableModal),
                Dialog("AskQuestionModal", QuestionPanel(c).Width(DialogWidth)).Ref(out c.AskQuestionModal)
            );

    /// <summary>
    /// Labels and pictures are created blank here, and OnOpened gives them the neighbour's data.
    /// </summary>
    private static UiNode Person(NPCProfileController c) =>
        Well(
            Row(
                    Avatar(260, out c.Avatar),
                    Column(
                            Row(Title().Ref(out c.NameText), Picture(44).Ref(out c.GenderImage)),
                            Fact("job", Caption().FontSize(26).Ref(out c.JobText)),
                            Fact("star", Caption().FontSize(26).Ref(out c.TraitsText)),
                            Text().FontSize(26).Ink(Theme.SoftInk).Ref(out c.BioText)
                        )
                        .Gap(10)
                        .Flex()
                )
                .Gap(32)
        );

    private static UiNode Fact(string icon, Label text) => Row(Icon(icon, 36), text).Gap(12);

    /// <summary>
    /// The gauge must exist before its bar can be animated. The bump is registered under the
    /// controller's GrowState, the same name that SpawnRelationParticles plays, so the two must
    /// stay in step. Only the row is returned for the layout; the controller keeps the gauge
    /// itself.
    /// </summary>
    private static UiNode Relationship(NPCProfileController c)
    {
        c.Relation = new RelationGauge("NeighbourFriendship");
        c.Relation.Bar.Animated(
            out c.RelationBarAnimator,
            Motion.Idle,
            Motion.Bump(NPCProfileController.GrowState, by: 0.04f)
        );
        return c.Relation.Row;
    }

    /// <summary>
    /// Go is just the starting tone, as CheckButtonStats sets all three on opening. The gift button
    /// merely opens its dialog, whereas the other two go straight to the checks.
    /// </summary>
    private static UiNode Actions(NPCProfileController c) =>
        Buttons(
            Button("NeighbourAsk", Tone.Go, c.AskQuestion, "social").Flex().Height(88).Ref(out c.BtnQuestion),
            Button("NeighbourGift", Tone.Go, c.ShowGiftModal, "gift").Flex().Height(88).Ref(out c.BtnGift),
            Button("NeighbourInvite", Tone.Go, c.InviteToHome, "home").Flex().Height(88).Ref(out c.BtnInvite)
        );

    /// <summary>
    /// Costs are kept as positive settings and negated here, so that Effects prints them with a
    /// minus and in the bad colour. The friendship gain comes from NPCManager and not from the
    /// settings.
    /// </summary>
    private static WindowPanel GiftPanel(NPCProfileController c) =>
        Window(
                "NeighbourGift",
                "gift",
                c.CloseGiftModal,
                Shining(Icon("gift", 130), 220),
                Text("NeighbourGiftText").Centered(),
                Effects(
                    ("coin", -Rules.MoneyCostPerGift),
                    ("energy", -Rules.EnergyCostPerGift),
                    ("heart", NPCManager.GiftRelationShip),
                    ("social", Rules.SocialRewardPerGift),
                    ("exp", Rules.ExpRewardPerGift)
                ),
                Buttons(
                    Button("NeighbourGiftConfirm", Tone.Go, c.GiveGift),
                    Button("Cancel", Tone.Quiet, c.CloseGiftModal)
                )
            )
            .Headed(Theme.Coral);

    /// <summary>
    /// With no close handler passed, the Ok button is the way out that this panel wires up.
    /// </summary>
    private static WindowPanel TooEarlyPanel(NPCProfileController c) =>
        Window(
            "NeighbourInvite",
            "home",
            close: null,
            Stack(Icon("heart", 120)),
            Text("NeighbourInviteTooEarly").Centered(),
            Buttons(Button("Ok", Tone.Go, c.CloseInviteUnavailableModal).Dismissing())
        );

    /// <summary>
    /// The column starts empty; AskQuestion refills it and CloseAskQuestionModal empties it.
    /// </summary>
    private static WindowPanel QuestionPanel(NPCProfileController c) =>
        Window(
            "NeighbourAsk",
            "social",
            c.CloseAskQuestionModal,
            Column().Ref(out c.QuestionList),
            Effects(
                ("energy", -Rules.EnergyCostPerQuestion),
                ("heart", NPCManager.QuestionRelationShip),
                ("social", Rules.SocialRewardPerQuestion),
                ("exp", Rules.ExpRewardPerQuestion)
            )
        );

    /// <summary>
    /// The format's first section also covers zero: 5 gives "+5", -10 gives "-10" and 0 gives "+0".
    /// Zero is not below zero, so it gets the good colour too.
    /// </summary>
    private static UiNode Effects(params (string Icon, int Change)[] effects) =>
        Well(
                effects.Select(effect =>
                    Heading(Amount(effect.Icon, $"{effect.Change:+0;-0}"))
                        .Ink(effect.Change < 0 ? Theme.BadInk : Theme.GoodInk)
                )
            )
            .AsRow()
            .Gap(32)
            .Along(Align.Center);
}
