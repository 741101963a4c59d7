/*
 * Builds the administrator's panel: a scrolling window with four captioned groups of buttons,
 * bound to AdminUIController. Tool makes the plain buttons, and Gain makes those that carry an
 * amount by calling Tool in turn. Both therefore end in the controller's Run, which checks the
 * role at the press. Only the window's own close action goes straight to OnClose.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Tutorial;

internal sealed class AdminUIView() : WindowView<AdminUIController>(Path)
{
    public const string Path = "Prefabs/UI/AdminUI";

    /// <summary>
    /// Twelve character buttons fill three rows, the eight of things and the eight of events two
    /// each, and the three of the system leave one cell free.
    /// </summary>
    private const int Columns = 4;
    /// <summary>
    /// Used for the five needs. Bladder takes it negated, so that button shows -25 and passes -25
    /// to AddBladder.
    /// </summary>
    private const int NeedStep = 25;

    protected override UiNode Build(AdminUIController c)
    {
        // The groups stand in the order written here. Hygiene and bladder need lambdas because
        // their handlers take a float, and such a method cannot be passed directly as an
        // Action<int>. The key and map buttons use lambdas to fix the item id for the shared
        // SpawnItem.
        return Window(
                "AdminTitle",
                "admin",
                c.OnClose,
                Scroll(
                    Column(
                            Group(
                                "AdminCharacter",
                                Gain("AdminMoney", "coin", 1000, c.IncreaseMoney),
                                Gain("AdminDiamonds", "diamond", 100, c.IncreaseDiamond),
                                Gain("AdminExperience", "exp", 100, c.IncreaseExp),
                                Gain("AdminJobExperience", "job-exp", 250, c.IncreaseJobExperience),
                                Gain("AdminEnergy", "energy", NeedStep, c.IncreaseEnergy),
                                Gain("AdminFun", "fun", NeedStep, c.IncreaseFun),
                                Gain("AdminSocial", "social", NeedStep, c.IncreaseSocial),
                                Gain("AdminHygiene", "hygiene", NeedStep, amount => c.AddHygiene(amount)),
                                Gain("AdminBladder", "bladder", -NeedStep, amount => c.AddBladder(amount)),
                                Tool("AdminCourse", "education", c.CompleteActiveEducation),
                                Tool("AdminRelations", "heart", c.IncreaseNpcRelations),
                                Tool("AdminSpeed", "speed", c.ChangeGameSpeed)
                            ),
                            Group(
                                "AdminThings",
                                Tool("AdminChest", "chest-2", c.SpawnChest),
                                Tool("AdminKey", "key", () => c.SpawnItem(ItemIds.ChestKey)),
                                Tool("AdminMap", "map", () => c.SpawnItem(ItemIds.TreasureMap)),
                                Tool("AdminItem", "gift", c.GiveRandomItem),
                                Tool("AdminRecipes", "meal", c.UnlockAllRecipes),
                                Tool("AdminBeds", "crop", c.UnlockAllFarmSlots),
                                Tool("AdminShop", "shop", c.Purchase),
                                Tool("AdminDailyRewards", "calendar", c.ShowDailyRewards)
                            ),
                            Group(
                                "AdminEvents",
                                Tool("AdminOuting", "beach", c.SetEventMap),
                                Tool("AdminRandomEvent", "dice", c.SetRandomEvent),
                                Tool("AdminWitch", "pumpkin", c.SpawnWitch),
                                Tool("AdminDust", "bin", c.SpawnDust),
                                Tool("AdminTasks", "task", c.ResetDailyTasks),
                                Tool("AdminEventDays", "people", c.ResetTutorials),
                                Tool("AdminAchievement", "star", c.RandomAchievement),
                                Tool("AdminAchievements", "trophy", c.ShowAchievements)
                            ),
                            Group(
                                "AdminSystem",
                                Tool("AdminSave", "cloud", c.AutoSave),
                                Tool("AdminHideHud", "camera", c.DestroyUI),
                                Tool("AdminLogout", "exit", c.TestLogout)
                            )
                        )
                        .Gap(14)
                )
            )
            .Headed(Theme.Violet)
            .Size(1560, 920);

        // Wraps the handler in c.Run, so the role is looked up when the button is pressed and not
        // when the panel is built. A button made without Tool would miss that check.
        TextButton Tool(Wording caption, string icon, Action handler) =>
            Button(caption, Tone.Quiet, () => c.Run(handler), icon).Height(62).Set(button => button.Label.FontSize(24));

        // One amount feeds both the caption and the handler, so the two cannot disagree. The
        // format always writes a sign: 1000 becomes +1000 and -25 stays -25, while zero would read
        // +0.
        TextButton Gain(string key, string icon, int amount, Action<int> handler) =>
            Tool(Format(key, $"{amount:+0;-0}"), icon, () => handler(amount));
    }

    /// <summary>
    /// Puts the translated title above a grid of buttons that arrive already wired, so it needs no
    /// controller. A longer list simply runs on into further rows.
    /// </summary>
    private static UiNode Group(string title, params UiNode[] buttons) =>
        Column(Caption(title).Ink(Theme.SoftInk), Grid(Columns, buttons).Gap(10)).Gap(6);
}
