/*
 * Turns a gain into stored experience, then levels, then progress on the wheel of luck, in that
 * order, so the wheel counts the multiplied gain and not the raw one.
 */
namespace Daro.Game.Character;

public sealed partial class CharacterManager
{
    /// <summary>Adds experience, multiplied by the running buff and the VIP tier, and saves. The level never falls.</summary>
    public void AddExperience(int value, bool animated)
    {
        if (value == 0)
            return;
        value *= BuffMultiplier(BuffType.Experience);
        if (AccountManager.Instance.IsVip())
            value = (int)(AccountManager.Instance.VipDetail.ExpMultiplier * value);

        Character.Data.Experience += value;
        if (Character.Data.Experience >= Levels.Threshold(Character.Level))
        {
            // Worked out from the total, since one gain can pass several thresholds: reaching 450
            // at level 1 gives sqrt(4) + 1, so level 3.
            Character.Level = Levels.Of(Character.Data.Experience);
            UIManager.Instance.CharacterLevelUp(Character.Level);
        }
        ShowLevel();
        if (animated)
            UIManager.Instance.SpawnExpPoints(value);
        SaveCharacter();
        if (value > 0)
            WindUpWheelOfLuck(value);
    }

    private static void WindUpWheelOfLuck(int experience)
    {
        var saves = SaveManager.Instance;
        // Stops at the required experience; any surplus is dropped.
        var counter = Math.Min(saves.LoadWheelOfLuck() + experience, Settings.Instance.WheelOfLuckRequiredExp);
        saves.SaveWheelOfLuck(counter);
        UIManager.Instance.UpdateWheelOfLuckButton(counter);
    }
}
