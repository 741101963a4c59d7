/*
 * Switches the HUD between its VIP and normal looks by swapping sprites and tints on nodes held in
 * fields, which must be assigned before ChangeVIPStatus runs.
 */
namespace Daro.Game.Foundation;

public sealed partial class UIManager
{
    /// <summary>
    /// An icon added after a switch keeps its own colour until the next call.
    /// </summary>
    internal readonly List<Image> VipIcons = [];
    internal Image TimeStatusBg = null!;
    internal Image TimeProgress = null!;
    internal Image TimeBg = null!;
    internal Label TimeText = null!;
    internal Image AvatarBg = null!;
    internal Image CharacterPanel = null!;
    internal Image BottomBarImg = null!;
    internal UiNode VipIndicator = null!;
    internal UiNode CharacterVip = null!;

    /// <summary>
    /// OnStarted calls this only for a VIP account, so otherwise the HUD keeps the look it was
    /// built with.
    /// </summary>
    public void ChangeVIPStatus(bool active)
    {
        VipIndicator.Active = CharacterVip.Active = active;
        TimeStatusBg.Sprite = Look("progress-bar-bg-vip", "progress-bar-bg");
        TimeProgress.Sprite = Look("radial-progress-pink", "radial-progress-blue");
        TimeBg.Sprite = Look("time-bg-vip", "time-bg");
        CharacterPanel.Sprite = Look("character-hud-vip", "character-hud");
        BottomBarImg.Sprite = Look("bottom-bar-vip", "bottom-bar");
        foreach (var icon in VipIcons)
            icon.Color = active ? Color.Bytes(189, 64, 247) : Color.Bytes(85, 128, 180);
        TimeText.Color = active ? Color.Bytes(148, 52, 211) : Color.Bytes(66, 108, 158);
        AvatarBg.Color = active ? Color.Bytes(132, 26, 224) : Color.Bytes(178, 248, 255);
        Character.TextExp.Color = active ? Color.White : Color.Bytes(87, 128, 178);
        Character.TextName.Color = active ? Color.White : Theme.Ink;

        // Reads active from the enclosing call: for the clock's background, true gives
        // UI/time-bg-vip and false UI/time-bg.
        Sprite? Look(string vip, string normal) => Sprite.Named($"UI/{(active ? vip : normal)}");
    }
}
