using Daro.Engine.Animation;

namespace Daro.Game.Foundation;

/// <summary>The HUD: the one place through which the game shows what happens to the character.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    /// <summary>The height of the coin and diamond box's middle below the top of its parent.</summary>
    internal const float BudgetY = -70;

    /// <summary>How far down from the top of the screen the clock, the counters and the character's plate reach.</summary>
    internal const float TopRowHeight = 160;

    internal UiNode GamePlaySafeArea = null!;
    internal UiNode BudgetContainer = null!;
    internal UiNode SaveProgress = null!;
    internal UiNode AdminButton = null!;
    internal Animator GameSpeedButtonAnimator = null!;

    public CharacterHud Character { get; } = new();

    public void SkillLevelUp(string skillName, int newLevel)
    {
        Resources.Instantiate<SkillLevelUpController>(SkillLevelUpView.Path).Show(skillName, newLevel);
        SoundManager.Instance.PlaySkillLevelUp();
    }

    public void JobLevelUp(int newLevel)
    {
        Resources.Instantiate<JobPromotionController>(JobPromotionView.Path).Show(newLevel);
        SoundManager.Instance.CharacterLevelUp();
    }

    public void CharacterLevelUp(int newLevel)
    {
        if (TutorialManager.Instance.IsTeaching)
            SoundManager.Instance.CharacterLevelUp();
        else
            ScreenTurns.Show(() => ShowLevelUp(newLevel));
        IAPManager.Instance.CheckSpecialOffer(false);
        SDKManager.Instance.ReportScore(Settings.Instance.HighestLevelLeaderBoardId, newLevel, "Level");
    }

    // A lesson may have begun while the news waited for its turn.
    private Node? ShowLevelUp(int newLevel)
    {
        if (TutorialManager.Instance.IsTeaching)
            return null;
        var window = OpenOverPlay<CharacterLevelUpController>(CharacterLevelUpView.Path);
        window.Set(newLevel);
        SoundManager.Instance.CharacterLevelUp();
        return window.Node;
    }

    public void DisplayAdRewardInfo(int? itemId = null, int? diamond = null, int? money = null)
    {
        AdRewardController.Show(itemId: itemId, diamond: diamond, money: money);
        SoundManager.Instance.PlayEffect("success");
    }

    public void HighlightGameSpeedButton() => GameSpeedButtonAnimator.Play(HudClips.HighlightState);

    public void DisplayGameSaveLoading(bool visible) => SaveProgress.Active = visible;

    /// <summary>Lends the coin and diamond box to a screen that covers the HUD, which gives it back with null.</summary>
    public void ChangeBudgetContainerParent(UiNode? parent)
    {
        if (parent is not null && parent.GetOrNull<BudgetLoan>() is null)
            parent.Add(new BudgetLoan(this));
        BudgetContainer.SetParent(parent ?? GamePlaySafeArea, keepWorldPose: true);
        BudgetContainer.AnchoredPosition = BudgetContainer.AnchoredPosition with { Y = BudgetY };
    }

    /// <summary>Opens a window that must not go when the town map under it closes.</summary>
    public T OpenOverPlay<T>(string path)
        where T : Component
    {
        var window = Resources.Instantiate<T>(path);
        window.Node.MoveToScene(Node.Scene!);
        return window;
    }

    public void OpenSettings() => Resources.Instantiate(SettingsView.Path);

    public void OpenLeaderboards()
    {
        if (SDKManager.Instance.Loggedin)
            SDKManager.Instance.GameServices.ShowLeaderboard();
    }

    /// <summary>Runs a task after some seconds, unless play has been left by then.</summary>
    public void ExecuteAfterTime(float time, Action task) => StartRoutine(ExecuteWithDelay(time, task));

    /// <summary>The same wait, for a caller that starts it as a routine of its own.</summary>
    public IEnumerator<Wait> ExecuteWithDelay(float time, Action task)
    {
        yield return Wait.Seconds(time);
        task();
    }

    protected override void OnStarted()
    {
        var account = AccountManager.Instance;
        AdminButton.Active = account.HasAdminRole;
        SetCoins(CharacterManager.Instance.Character.Money);
        SetDiamonds(account.Account?.Diamond ?? 0);
        UpdateChestButton();
        UpdateWheelOfLuckButton(SaveManager.Instance.LoadWheelOfLuck());
        if (account.IsVip())
            ChangeVIPStatus(true);
    }

    /// <summary>Brings the box back if the screen that borrowed it goes without returning it.</summary>
    private sealed class BudgetLoan(UIManager hud) : Component
    {
        protected override void OnDestroyed()
        {
            if (!hud.Node.IsDoomed && hud.BudgetContainer.Parent == Node)
                hud.ChangeBudgetContainerParent(null);
        }
    }
}
