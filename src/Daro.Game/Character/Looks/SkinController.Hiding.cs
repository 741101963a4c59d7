using Daro.Engine.Animation;

namespace Daro.Game.Character;

public sealed partial class SkinController
{
    /// <summary>The child of a hat that stands in for the hidden hair round its rim, in that hair's colour.</summary>
    public const string HatFringe = "Fringe";

    private const float SecondsToFallAsleep = 1.5f;

    private bool clothesVisible = true;
    private Routine? closingEyes;

    /// <summary>Without its clothes, a figure keeps only its face and hair; parts put on meanwhile stay hidden too.</summary>
    public void SetClothesVisible(bool visible)
    {
        clothesVisible = visible;
        BathingSuit.Active = !visible;
        SetSkinHides();
    }

    /// <summary>Opens the eyes at once, even when they were about to close, or closes them after a moment.</summary>
    public void SetEyes(bool open)
    {
        if (open)
        {
            closingEyes?.Stop();
            ShowClosedEyes(false);
        }
        else if (!ClosedEyes.Active && closingEyes is not { IsRunning: true })
            closingEyes = StartRoutine(CloseEyes());
    }

    private static bool IsOfTheFace(SkinType type) =>
        type is SkinType.EyeBrow or SkinType.Eyes or SkinType.FacialHair or SkinType.Hair or SkinType.Mouth;

    private IEnumerator<Wait> CloseEyes()
    {
        yield return Wait.Seconds(SecondsToFallAsleep);
        ShowClosedEyes(true);
    }

    private void ShowClosedEyes(bool closed)
    {
        ClosedEyes.Active = closed;
        SetSkinHides();
    }

    private void SetSkinHides()
    {
        foreach (var (type, worn) in activeSkins)
            worn.Part.Active = IsVisible(type);

        if (activeSkins.TryGetValue(SkinType.Hat, out var hat) && activeSkins.TryGetValue(SkinType.Hair, out var hair))
            hat.Part.Find(HatFringe)?.Get<SkinnedRenderer>().Material = hair.Part.Get<SkinnedRenderer>().Material;
    }

    private bool IsVisible(SkinType type)
    {
        if (type == SkinType.Eyes && ClosedEyes.Active)
            return false;
        if (!clothesVisible)
            return IsOfTheFace(type);
        if (type == SkinType.Hair && activeSkins.ContainsKey(SkinType.Hat))
            return false;
        return !activeSkins.Values.Any(worn => worn.Item.HideSkinTypes.Contains(type));
    }
}
