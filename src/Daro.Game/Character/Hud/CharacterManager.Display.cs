namespace Daro.Game.Character;

// Keeps the character's corner of the HUD up to date.
public sealed partial class CharacterManager
{
    private static CharacterHud Hud => UIManager.Instance.Character;

    /// <summary>Without a portrait on disk, the HUD keeps the picture it has.</summary>
    public void LoadAvatar() =>
        Hud.CharacterImage.Sprite = Helpers.LoadSpriteFromFile(Character.Name) ?? Hud.CharacterImage.Sprite;

    /// <summary>Takes a new portrait and shows it.</summary>
    public void RefreshPhoto()
    {
        var sitter = new PortraitRequest(Character.Gender, Character.Look, Character.BodyColor, Character.Name);
        StartRoutine(IconGenerator.MakeSnapshotCamera().RenderCharacters([sitter], LoadAvatar));
    }

    private void FillHud()
    {
        Hud.TextName.PlainText = NameRules.Shown(Character.Name);
        ShowLevel();
        Hud.NeedSocial.SetBar(Character.Social);
        Hud.NeedEnergy.SetBar(Character.Energy);
        Hud.NeedFun.SetBar(Character.Fun);
        Hud.NeedBladder.SetBar(Character.Bladder);
        Hud.NeedHygiene.SetBar(Character.Hygiene);
        LoadAvatar();
    }

    private void ShowLevel()
    {
        var (level, experience) = (Character.Level, Character.Data.Experience);
        Hud.TextLevel.Text = $"{level}";
        Hud.TextExp.Text = $"{experience.FormatAmount()}/{Levels.Threshold(level).FormatAmount()}";
        Hud.LevelProgress.Value = Levels.Progress(level, experience);
    }
}
