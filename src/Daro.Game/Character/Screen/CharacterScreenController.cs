/*
 * Runs the character screen from opening to closing. OnOpened puts a copy of the character
 * template on the turntable, dresses it in the saved look and fills the wardrobe; the skills wait
 * until their tab is chosen. The budget display and the clear light are borrowed for the visit and
 * given back on closing or destruction. Changes of look gather in refreshPhoto, so the portrait is
 * redone at most once, on closing.
 */
namespace Daro.Game.Character;

/// <summary>The character on a turntable, beside its wardrobe and its skills.</summary>
public sealed partial class CharacterScreenController : WindowControllerBase
{
    private const int SkillsTab = 1;
    private const int CookingRowObject = 15;

    public Label NameText = null!;
    public Turntable Turntable = null!;
    public TabViewController Tabs = null!;
    public UiNode SkillsContent = null!;

    /// <summary>
    /// Set in OnOpened; PreviewSkin cannot be used before that.
    /// </summary>
    private PlayerController preview = null!;

    /// <summary>The look has changed, so the portrait is out of date.</summary>
    private bool refreshPhoto;

    private static CharacterManager Player => CharacterManager.Instance;
    private static TutorialManager Tutorials => TutorialManager.Instance;

    /// <summary>What the figure on the turntable wears.</summary>
    public SkinController PreviewSkin => preview.Node.Get<SkinController>();

    public override void OnClose()
    {
        GiveBackBudgetAndLight();
        base.OnClose();
        Tutorials.AdvanceTutorial(TutorialStep.Wardrobe);
        if (refreshPhoto)
            Player.RefreshPhoto();
    }

    protected override void OnOpened()
    {
        Tutorials.AdvanceTutorial(TutorialStep.Wardrobe);
        UIManager.Instance.ChangeBudgetContainerParent((UiNode)Node);
        Tabs.TabChangedAction.Add(TabChanged);
        NameText.PlainText = NameRules.Shown(Player.Character.Name);
        // The preview must exist before LoadSkins, which lists only clothes of its gender.
        preview = Player.CharacterTemplate.Instantiate(Turntable.Stage).Get<PlayerController>();
        PreviewSkin.LoadSavedSkinParts();
        LoadSkins();
        TimeManager.Instance.SetClearLight(true);
    }

    // Opened over the town map, the screen goes when the map does.
    protected override void OnDestroyed()
    {
        // A normal close has given both back already, and without a UIManager there is no budget
        // display to return.
        if (!IsClosing && UIManager.InstanceOrNull is not null)
            GiveBackBudgetAndLight();
    }

    private static void GiveBackBudgetAndLight()
    {
        UIManager.Instance.ChangeBudgetContainerParent(null);
        TimeManager.Instance.SetClearLight(false);
    }

    private void TabChanged(int index)
    {
        BuyButton.Active = false;
        if (index != SkillsTab)
            return;
        // Building the rows registers the cooking row as a tutorial target, so it comes before the
        // tutorial moves on.
        LoadSkills();
        Tutorials.StartTutorial(TutorialStep.Skills);
        Tutorials.AdvanceTutorial(TutorialStep.EventCrash);
    }

    private void LoadSkills()
    {
        // The rows are built on the first visit to the tab and then kept.
        if (SkillsContent.Children.Count > 0)
            return;
        foreach (var skill in CommonDatabase.Instance.Skills)
        {
            var record = Player.Skills.Find(saved => saved.Id == skill.Id);
            var row = Resources.Instantiate<SkillRowController>(SkillRowView.Path, SkillsContent);
            row.Skill = skill;
            // Without a record the skill has never had a point; it shows level 1 and no progress,
            // where AddSkillPoint would start it.
            row.SetRow(skill.Name, record?.Level ?? 1, record?.Progress ?? 0);
            if (skill.Id == SkillIds.Cooking)
                Tutorials.AddTarget(row.Node, TutorialManager.EventCrashStage, CookingRowObject);
        }
    }
}
