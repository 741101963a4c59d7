namespace Daro.Game.Character;

// Buffs run on the wall clock, so they also run out while the game is closed.
public sealed partial class CharacterManager
{
    /// <summary>At most one of each type.</summary>
    public List<BuffSave> ActiveBuffs { get; private set; } = [];

    /// <summary>What the running buff of a type multiplies its gains by; 1 without one.</summary>
    public int BuffMultiplier(BuffType type) =>
        ActiveBuffs.Find(buff => buff.Type == type) is { } running
            ? ItemDatabase.Instance.GetById<BuffItem>(running.Id)?.Multiplier ?? 1
            : 1;

    /// <summary>False, with a pop-up that says why, when the item cannot be used now.</summary>
    public bool StartBuff(BuffItem buffItem)
    {
        var refusal =
            buffItem.Type == BuffType.JobExperience && Job is null ? "BuffCantUseJob"
            : ActiveBuffs.Exists(buff => buff.Type == buffItem.Type) ? "BuffCantUse"
            : null;
        if (refusal is not null)
        {
            PopUp.Tell("Warning", refusal);
            return false;
        }
        var now = App.Now;
        ActiveBuffs.Add(
            new BuffSave
            {
                Id = buffItem.Id,
                Type = buffItem.Type,
                StartDate = now,
                EndDate = now.AddMinutes(buffItem.DurationInMinutes),
            }
        );
        SaveManager.Instance.SaveBuffs(ActiveBuffs);
        RefreshBuffIndicators(setActive: true);
        return true;
    }

    /// <summary>Counts the badges down, and ends the buffs whose time is up.</summary>
    /// <param name="setActive">Also shows the badges of those that still run.</param>
    public void RefreshBuffIndicators(bool setActive)
    {
        var now = App.Now;
        foreach (var buff in ActiveBuffs)
        {
            var (badge, left) = (IndicatorOf(buff.Type), buff.EndDate - now);
            if (left <= TimeSpan.Zero)
            {
                badge.Node.Active = false;
                continue;
            }
            badge.DurationText.Text = left.Minutes > 0 ? $"{left.Minutes:00}:{left.Seconds:00}" : $"{left.Seconds:00}";
            badge.Progress.FillAmount = 1 - (float)(left / (buff.EndDate - buff.StartDate));
            badge.Node.Active |= setActive;
        }
        if (ActiveBuffs.RemoveAll(buff => buff.EndDate <= now) > 0)
            SaveManager.Instance.SaveBuffs(ActiveBuffs);
    }

    private BuffIndicator IndicatorOf(BuffType type) =>
        type switch
        {
            BuffType.JobExperience => Hud.JobExpBuffIndicator,
            BuffType.Experience => Hud.ExpBuffIndicator,
            _ => Hud.SkillPointBuffIndicator,
        };
}
