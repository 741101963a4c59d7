/*
 * Puts words into speech bubbles and the pop-up, and starts and stops the animation of the need
 * bars. Say shows the bubbles for both the tutorial's speeches and the event-day talks, and
 * Neighbour finds the people whose name or face is needed. The player's name is escaped before it
 * goes into a text.
 */
namespace Daro.Game.Tutorial;

// The words in the character's bubble and on the pop-up, and the need bars that wave for attention.
public sealed partial class TutorialController
{
    private const string SpeechPrefix = "Speech";
    private const float PauseAfterSpeech = 2;

    private static string PlayerName => RichText.Escape(SaveManager.Instance.ActiveCharacter ?? "");

    /// <summary>The running object, if it is timed, lasts a little longer than the bubble.</summary>
    public void CharacterSpeech(string localizationKey)
    {
        var seconds = localizationKey switch
        {
            "Speech1" => 4,
            "Speech2" or "Speech3" or "Speech5" => 5,
            "Speech4" or "Speech6" => 7,
            _ => PlayerVisuals.SpeechSeconds,
        };
        // An object without a delay of its own is left alone. For Speech4 the bubble lasts 7
        // seconds and the delay becomes 9.
        if (Overlay.Current is { Delay: not null } timed)
            (timed.Delay, timed.IsSkippable) = (seconds + PauseAfterSpeech, true);

        // Speech1 is looked up as Tutorial-Speech1, while a key without the prefix is used as it
        // stands.
        var isScripted = localizationKey.StartsWith(SpeechPrefix, StringComparison.Ordinal);
        Say(Player, Texts.Get(isScripted ? $"Tutorial-{localizationKey}" : localizationKey), seconds);
    }

    public void SetTutorialSpeechDetail(SpeechDetail detail)
    {
        var speaker = Neighbour(
            detail switch
            {
                SpeechDetail.VisitorIntroducesHerself or SpeechDetail.Visitor => Cast.Visitor,
                SpeechDetail.CompanionToPlayer or SpeechDetail.Companion => Cast.Companion,
                SpeechDetail.PedestrianToPlayer => Cast.Pedestrian,
                _ => NPCManager.GuideId,
            }
        );
        var popUp = Overlay.PopUp;
        popUp.SetSpeaker(speaker);
        // The pop-up's text is filled in place, so it must already hold the text with its
        // placeholder. Visitor and Companion change only the speaker.
        if (detail == SpeechDetail.VisitorIntroducesHerself)
            popUp.Text = string.Format(popUp.Text, RichText.Escape(speaker?.Name ?? ""));
        else if (detail is not (SpeechDetail.Visitor or SpeechDetail.Companion))
            popUp.Text = string.Format(popUp.Text, PlayerName);
    }

    public void PlayNeedNotify()
    {
        foreach (var target in Overlay.Current?.Targets ?? [])
            target.Shown?.GetOrNull<NeedController>()?.Animator.Play(HudClips.NotifyState);
    }

    public void StopNeedNotifies()
    {
        // Goes through the need bars in the scenes rather than the current targets, which may have
        // changed since the animation began.
        foreach (var need in App.Scenes.All<NeedController>())
            need.Animator?.Play(Foundation.Kit.Motion.IdleState);
    }

    /// <summary>A bubble that is still showing starts its time afresh.</summary>
    private static void Say(PlayerController speaker, string text, float seconds)
    {
        speaker.PlayerVisuals.SetSpeech("", updateFollow: false, 0);
        speaker.PlayerVisuals.SetSpeech(text, updateFollow: false, seconds);
    }

    private static NPCSave? Neighbour(int id) =>
        NPCManager.Instance.NPCs.Concat(NPCManager.Instance.TempNpcs).FirstOrDefault(npc => npc.Id == id);
}
