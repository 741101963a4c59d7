namespace Daro.Game.Character;

/// <summary>The tunes and paintings by which practice can be heard and seen.</summary>
public static class SkillPhases
{
    /// <summary>Up to this progress the canvas is still blank.</summary>
    private const int BlankCanvasProgress = 50;

    public static void Show(Furniture furniture, CharacterActions action, SkillSave skill)
    {
        var hobby = action.Info().Name.ToLowerInvariant();
        if (action is CharacterActions.Guitar or CharacterActions.Piano)
            Play(furniture, $"{hobby}_phase_{Phase(skill.Level, second: 11, third: 16)}");
        else if (action == CharacterActions.Paint && skill.Progress <= BlankCanvasProgress)
            furniture.StopVisual();
        else if (action == CharacterActions.Paint)
        {
            var style = Phase(skill.Level, second: 30, third: 60);
            Hang(furniture, $"{hobby}_level{style}_phase{Phase(skill.Progress, second: 650, third: 1400)}");
        }
    }

    private static int Phase(int value, int second, int third) =>
        value >= third ? 3
        : value >= second ? 2
        : 1;

    private static void Play(Furniture instrument, string tune)
    {
        if (instrument.GetVisualName() == tune)
            return;
        instrument.SetVisual(audio: Resources.Load<AudioClip>(FurniturePaths.SkillPhase(tune)));
        instrument.StartVisual();
    }

    // The picture may already be the right one and yet be hidden, from when the canvas was blank.
    private static void Hang(Furniture easel, string picture)
    {
        easel.SetVisual(sprite: Resources.Load<Texture>(FurniturePaths.SkillPhase(picture)));
        easel.StartVisual();
    }
}
