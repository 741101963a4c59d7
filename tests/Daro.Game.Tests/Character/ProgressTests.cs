/*
 * Covers what a character gains over time: money, experience and levels, skills, and buffs that
 * speed them up. Gains go in through CharacterManager or through a practised activity, and come
 * out in three places: the running character, the interface and the saves. Tests that concern
 * saving read through SaveManager or start the game anew, so that a change held only in memory
 * would fail them.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Character;

public class ProgressTests
{
    private const int ExperienceBuff = 11500;

    private static CharacterManager Manager => CharacterManager.Instance;

    [Fact]
    public void Money_is_saved_at_once_and_never_overdrawn()
    {
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 50));

        Assert.False(Manager.AddMoney(-51, animated: true));
        Assert.True(game.Step().ShowsText(Texts.Get("NotEnoughMoney")));
        Assert.True(Manager.AddMoney(-50, animated: true));

        // Kill gives the game no orderly exit, so the balance of 0 must have been written when the
        // coins were spent.
        Assert.Equal(0, game.Kill().Restart().Character.Money);
    }

    /// <summary>
    /// The bar is 10 wide when empty and gains up to 182 more. At level 1, 40 + 10 experience is
    /// half of 100, so 10 + 91 = 101. At level 3, 450 gives a tenth: 10 + 18.2 = 28.2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 10)]
    [InlineData(1, 40, 10, 101)]
    [InlineData(3, 450, 0, 28.2f)]
    public void The_level_bar_grows_from_a_stub_of_10_to_its_whole_192(int level, int experience, int gain, float width)
    {
        using var game = GameDriver.InPlay(
            Saves.Tenant().With(ada => (ada.Level, ada.Data.Experience) = (level, experience))
        );

        Manager.AddExperience(gain, animated: false);
        Assert.Equal(width / 192, UIManager.Instance.Character.LevelProgress.Bar.FillAmount, 0.001f);
    }

    /// <summary>
    /// Silver makes 30 into 45, and Gold together with the buff makes it 120. The wheel receives
    /// the multiplied amount but stops at 600: 550 + 45 is 595, while 550 + 120 is cut from 670.
    /// </summary>
    [Theory]
    [InlineData(null, false, 30)]
    [InlineData(VipType.Silver, false, 45)]
    [InlineData(VipType.Gold, true, 120)]
    public void Experience_is_multiplied_and_winds_up_the_wheel(VipType? vip, bool buffed, int gained)
    {
        var saves = Saves.Tenant().WithFile(SaveDataType.WheelOfLuck, 550);
        using var game = GameDriver.InPlay(vip is { } tier ? saves.WithVip(tier) : saves);
        if (buffed)
            Manager.StartBuff(Buff(ExperienceBuff));

        Manager.AddExperience(30, animated: true);

        Assert.Equal(gained, SaveManager.Instance.LoadCharacter()!.Data.Experience);
        Assert.Equal(Math.Min(600, 550 + gained), SaveManager.Instance.LoadWheelOfLuck());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jump_of_several_levels_is_celebrated_and_rewarded_once(bool forceClosed)
    {
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 100).With(ada => ada.Data.Experience = 90));

        // 90 + 850 = 940 experience carries her from level 1 straight to level 4.
        Manager.AddExperience(850, animated: true);

        var popUp = game.Step().Find<CharacterLevelUpController>();
        Assert.Single(game.App.Scenes.All<CharacterLevelUpController>());
        // Only the items unlocked at the level reached are listed, not those of the levels passed
        // on the way.
        Assert.Equal(
            ItemDatabase.Instance.Items.Count(item => item.LevelRequirement == 4),
            popUp.ContentsParent.Children.Count
        );
        Assert.Equal(0.057f, UIManager.Instance.Character.LevelProgress.Value, 0.001f);
        // Both ways of closing must pay the reward, as the money checked at the end is the same
        // for either.
        if (forceClosed)
            GameManager.Instance.ForceClose(closeMap: false);
        else
            game.Click("CharacterLevelUp/Collect");
        Assert.False(game.Wait(1).Shows<CharacterLevelUpController>());

        // Taking experience away lowers neither the level nor the money. The 120 coins are the 100
        // from the save and a single reward of 20.
        Manager.AddExperience(-900, animated: false);
        Assert.Equal((4, 120), (game.Character.Level, game.Character.Money));
    }

    /// <summary>
    /// Progress starts at 1990, just short of the next level. Level 10 becomes 11 and the surplus
    /// is dropped to 0 rather than carried over. Level 99 is the top: progress goes back to 0 as
    /// well, but the level stays and no pop-up appears.
    /// </summary>
    [Theory]
    [InlineData(10, 11, "guitar_phase_2")]
    [InlineData(99, 99, "guitar_phase_3")]
    public void Practice_raises_a_skill_drops_the_excess_and_improves_the_tune(int level, int newLevel, string tune)
    {
        SkillSave[] skills =
        [
            new()
            {
                Id = SkillIds.Music,
                Level = level,
                Progress = 1990,
            },
        ];
        using var game = Activity.Named("guitar").Begin(Saves.Tenant().WithFile(SaveDataType.Skills, skills));
        Manager.StartBuff(Buff(ItemIds.SkillBuff));

        game.WaitMinutes(5.5f);

        var saved = Assert.Single(SaveManager.Instance.LoadSkills());
        Assert.Equal((newLevel, 0, 20), (saved.Level, saved.Progress, game.Character.Data.Experience));
        Assert.Equal(newLevel > level, game.Shows<SkillLevelUpController>());
        Assert.Equal(tune, game.Item(InteractiveItemType.Hobby).Node.Get<Furniture>().GetVisualName());
    }

    [Theory]
    [InlineData(1, 20, null)]
    [InlineData(1, 100, "paint_level1_phase1")]
    [InlineData(45, 700, "paint_level2_phase2")]
    public void The_painting_shows_the_progress_and_stays_on_the_easel(int level, int progress, string? picture)
    {
        SkillSave[] skills =
        [
            new()
            {
                Id = SkillIds.Painting,
                Level = level,
                Progress = progress,
            },
        ];
        using var game = Activity.Named("paint").Begin(Saves.Tenant().WithFile(SaveDataType.Skills, skills));
        var easel = game.Item(InteractiveItemType.Hobby).Node.Get<Furniture>();

        // Ends the painting first, so that the picture is checked on an easel nobody is using.
        game.Player.SetCharacterToIdle();

        // An inactive sprite counts as no picture, which is what a progress of 20 should leave.
        Assert.Equal(picture, easel.Sprite!.Node.Active ? easel.GetVisualName() : null);
    }

    [Fact]
    public void A_buff_counts_down_on_the_wall_clock_and_cannot_be_doubled()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        // She has no job in this save, and a buff for job experience is refused.
        Assert.False(Manager.StartBuff(Buff(ItemIds.JobExperienceBuff)));
        Assert.True(Manager.StartBuff(Buff(ExperienceBuff)));
        Assert.False(Manager.StartBuff(Buff(ExperienceBuff)));
        // The two refusals queue up: the one about the job shows first, and the other only after
        // it is dismissed.
        Assert.True(game.Step().ShowsText(Texts.Get("BuffCantUseJob")) && !game.ShowsText(Texts.Get("BuffCantUse")));
        Assert.True(game.Click("ButtonLeft").Step().ShowsText(Texts.Get("BuffCantUse")));

        game.Restart(away: TimeSpan.FromMinutes(14.5));
        var badge = UIManager.Instance.Character.ExpBuffIndicator;
        Assert.True(badge.Node.Active);
        // The buff lasts 20 minutes, so 14.5 away leave 5:30, less the few seconds played. Time
        // spent out of the game therefore counts.
        Assert.StartsWith("05:2", badge.DurationText.Text);

        game.Clock.Advance(TimeSpan.FromMinutes(6));
        game.Wait(2);
        Assert.False(badge.Node.Active);
        Assert.Empty(SaveManager.Instance.LoadBuffs());
    }

    private static BuffItem Buff(int id) => ItemDatabase.Instance.GetById<BuffItem>(id)!;
}
