/*
 * Builds the job window's node tree: one tab for the job held, one for the offers, and two dialogs
 * held over the window. Build calls the private helpers, and they store the nodes that change in
 * the controller's fields through Ref or out, so the controller can fill and switch them later.
 * Clicks run the other way: buttons call the controller's methods, and their lambdas read its
 * fields only when clicked. Texts that depend on the job, the list rows and the choice between
 * overlaid panels are left to whoever holds those fields.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

internal sealed class JobScreenView() : View<JobScreenController>(Path)
{
    public const string Path = "Prefabs/UI/Jobs";
    /// <summary>
    /// The job window and the requirements dialog both take this width, so a change here moves
    /// both; ChangeDialog keeps its own 860.
    /// </summary>
    public const float Width = 1140;

    // Of the experience bar's length, what shows at the start of a level: 15 of 495.
    private const float ExperienceBarStub = 15f / 495;

    /// <summary>
    /// NoJob and CurrentJob are stretched over the same Stack and neither is hidden here, so one of
    /// the two has to be switched off through its field. The offers column starts empty and is
    /// filled through JobContents, while JobsScroll keeps hold of the scroll around it.
    /// </summary>
    protected override UiNode Build(JobScreenController c) =>
        Modal(
                Window(
                        "Job",
                        "job",
                        c.CloseMenu,
                        Tabs(
                            out c.Tabs,
                            Tab(
                                "MyJob",
                                Stack(
                                    NoJob(c).Stretch().Ref(out c.NoJob),
                                    CurrentJob(c).Stretch().Ref(out c.CurrentJob)
                                )
                            ),
                            Tab("JobOffers", Column(Scroll(Column().Ref(out c.JobContents)).Ref(out c.JobsScroll)))
                        )
                    )
                    .Size(Width, Theme.TallestWindow)
            )
            .Holding(ChangeDialog(c).Ref(out c.OverlayChange), RequirementsDialog(c).Ref(out c.OverlayReq));

    /// <summary>
    /// The button only turns on JobsTab, which is read at the click and not during the build, so
    /// that field has to be set by then.
    /// </summary>
    private static UiNode NoJob(JobScreenController c) =>
        Well(
                Icon("job", 180).AlignSelf(Align.Center),
                Title("NoJobTitle").Centered(),
                Text("NoJobNote").Centered(),
                Buttons(Button("FindJob", Tone.Go, () => c.JobsTab.IsOn = true, icon: "search"))
            )
            .Named("NoJob")
            .Gap(24)
            .Padding(120, 20)
            .Along(Align.Center);

    /// <summary>
    /// The three promotion buttons share PromotionClicked; only PromotionReq passes showReq as
    /// true. PromotionBonus is given an idle motion and a pulse, and its animator is kept so that
    /// the pulse can be started later. The pulse takes its name from the controller's constant, so
    /// both sides use the same string. DevelopmentButton starts hidden and stays so until something
    /// shows it.
    /// </summary>
    private static UiNode CurrentJob(JobScreenController c) =>
        Column(
                Sheet(Post(c), Progress(c)),
                Paces(c).Flex(),
                Row(
                    Button("Resign", Tone.Danger, c.Resignation).Ref(out c.BtnResignation),
                    Button(Raw("+100"), Tone.Special, c.AddJobExperienceDevelopment, icon: "admin")
                        .Hidden()
                        .Ref(out c.DevelopmentButton),
                    Spacer(),
                    Button("PromotionCourses", Tone.Chosen, () => c.PromotionClicked(showReq: true), icon: "education")
                        .Named("PromotionReq")
                        .Ref(out c.PromotionReq),
                    Button("AskPromotion", Tone.Go, () => c.PromotionClicked(showReq: false), icon: "star")
                        .Named("PromotionAvailable")
                        .Animated(Motion.Pulse("Ready", 0.04f))
                        .Ref(out c.PromotionAvailable),
                    Button("JobBonus", Tone.Go, () => c.PromotionClicked(showReq: false), icon: "money-bag")
                        .Named("PromotionBonus")
                        .Animated(
                            out c.PromotionBonusAnimator,
                            Motion.Idle,
                            Motion.Pulse(JobScreenController.BonusAvailableState, 0.04f)
                        )
                        .Ref(out c.PromotionBonus)
                )
            )
            .Named("CurrentJob");

    /// <summary>
    /// The flexible middle takes the spare width and so pushes the level badge and the VIP row to
    /// the far end. VipBonus refers to the whole row, so that its icon and its text can be shown or
    /// hidden together.
    /// </summary>
    private static UiNode Post(JobScreenController c) =>
        Row(
                Framed(Picture(112).Ref(out c.Icon)),
                Lines(Title().Ref(out c.TextTitle), Text().Ref(out c.TextSalary)).Gap(6).Flex(),
                Column(
                        Ribbon(Caption().Ref(out c.TextLevelBadge), Theme.Teal).AlignSelf(Align.End),
                        Row(Icon("vip", 36), Caption().Ink(Theme.Violet).Ref(out c.TextVipBonus))
                            .Gap(8)
                            .Named("VipBonus")
                            .Ref(out c.VipBonus)
                    )
                    .Gap(10)
            )
            .Gap(24);

    /// <summary>
    /// The experience caption shares a Stack with the bar, so it is read on the bar and not beside
    /// it. The stub comes to about 0.03 of the bar's length.
    /// </summary>
    private static UiNode Progress(JobScreenController c) =>
        Row(
            Icon("job-exp", 44),
            Heading().Ref(out c.TextCurrentLevel),
            Stack(
                    Bar(Theme.Mustard)
                        .Height(40)
                        .Stretch()
                        .Set(bar => bar.Stub = ExperienceBarStub)
                        .Ref(out c.LevelBar),
                    Caption().Ref(out c.TextExperience)
                )
                .Flex(),
            Heading().Ref(out c.TextNextLevel)
        );

    /// <summary>
    /// Reads the work paces while the tree is being built, so JobDatabase has to be ready before
    /// this view is. The chips follow the order of WorkPaces, so an index into PaceToggles is a
    /// place in that list and need not equal a pace's id.
    /// </summary>
    private static UiNode Paces(JobScreenController c)
    {
        // One group shared by all the chips ties them together as a single choice of pace.
        var group = new ToggleGroup();
        // Assigned before the Row below reads it. The spread runs the query once and keeps the
        // results; handing the bare query to both places would make a second set of chips, and the
        // field would then hold chips that are not on screen.
        c.PaceToggles =
        [
            .. JobDatabase.Instance.WorkPaces.Select(pace =>
                Chip(pace.Key).InGroup(group).Flex().OnClick(() => c.ChangeWorkPace(pace.Id))
            ),
        ];
        // The lock and its note form one row under PaceDisabled, so they are switched together.
        // PaceDetails starts as an empty row, to be filled for the pace in use.
        return Well(
                Row(
                    Heading("WorkPace").Flex(),
                    Row(Icon("lock", 32), Note("PaceLockedAtWork").Wrapped(false))
                        .Gap(8)
                        .Named("Disabled")
                        .Ref(out c.PaceDisabled)
                ),
                Row(c.PaceToggles).Named("WorkPaceBar"),
                Row().Named("WorkPaceDetails").Flex().Ref(out c.PaceDetails)
            )
            .Named("WorkPaceFrame");
    }

    /// <summary>
    /// Confirm gets no action here, because what it does depends on the offer picked; that is
    /// attached through ButtonConfirmChange. Cancel only makes the overlay inactive, so the same
    /// nodes serve the next offer and JobSwitch has to be refilled for it.
    /// </summary>
    private static UiNode ChangeDialog(JobScreenController c) =>
        Dialog(
            "OverlayChange",
            Window(
                    "ChangeJob",
                    "job",
                    close: null,
                    Row().Across(Align.Stretch).Ref(out c.JobSwitch),
                    Text("ChangeJobNote").Centered(),
                    Buttons(
                        Button("Confirm", Tone.Go).Named("ButtonConfirm").Ref(out c.ButtonConfirmChange),
                        Button("Cancel", Tone.Quiet, () => c.OverlayChange.Active = false).Dismissing()
                    )
                )
                .Width(860)
        );

    /// <summary>
    /// The title is left as default and its label is kept in ReqTitle, to be written when the
    /// dialog opens. Window makes that label itself, so Set is used to reach it. ReqList and
    /// ReqNone lie over each other, and one has to give way to the other. The height is a limit
    /// here and not a fixed size as in Build.
    /// </summary>
    private static UiNode RequirementsDialog(JobScreenController c) =>
        Dialog(
            "OverlayReq",
            Window(
                    default,
                    "education",
                    () => c.OverlayReq.Active = false,
                    Stack(
                            Scroll(Column().Ref(out c.ReqContents)).Stretch().Ref(out c.ReqList),
                            NoCourses().Stretch().Ref(out c.ReqNone)
                        )
                        .Flex()
                )
                .Headed(Theme.Violet)
                .Width(Width)
                .MaxHeight(Theme.TallestWindow)
                .Set(window => c.ReqTitle = window.Title.FontSize(38))
        );

    private static UiNode NoCourses() =>
        Column(Icon("job-exp", 140).AlignSelf(Align.Center), Note("NoCoursesNeeded").FontSize(28).Centered())
            .Named("NoCourses")
            .Gap(24)
            .Along(Align.Center);
}
