/*
 * Fills a neighbour's profile window and carries out asking a question, giving a gift and inviting
 * home. The view assigns the internal fields while it builds the window, and the opener must set
 * the neighbour before OnOpened runs, since that reads both. The handlers check the time of day,
 * the flags on the save or the pet owner's energy, then leave the change itself to NPCManager.
 * Afterwards the gauge and the button tones are read anew from the save.
 */
using Daro.Engine.Animation;

namespace Daro.Game.PetsNpcs;

/// <summary>A neighbour's profile, with the three things that can be done with them once a day.</summary>
public sealed class NPCProfileController : WindowControllerBase
{
    /// <summary>
    /// The bound is inclusive: at 500 the invitation goes through, at 499 the player gets the
    /// explaining modal instead.
    /// </summary>
    public const int InviteRelationShip = 500;

    internal const string GrowState = "Grow";

    private const int QuestionsOffered = 3;
    private const int HeartsPerGift = 4;
    private const int HeartsPerAnswer = 2;
    private const float HeartSeconds = 5;

    internal WindowPanel Window = null!;
    internal Label NameText = null!;
    internal Label JobText = null!;
    internal Label TraitsText = null!;
    internal Label BioText = null!;
    internal Image Avatar = null!;
    internal Image GenderImage = null!;
    internal RelationGauge Relation = null!;
    internal Animator RelationBarAnimator = null!;
    internal UiNode GiftModal = null!;
    internal UiNode InviteUnavailableModal = null!;
    internal UiNode AskQuestionModal = null!;
    internal UiNode QuestionList = null!;
    internal TextButton BtnQuestion = null!;
    internal TextButton BtnGift = null!;
    internal TextButton BtnInvite = null!;

    /// <summary>The neighbour shown, set by the opener.</summary>
    public NPCSave Npc { get; set; } = null!;

    private NPCModel Model => CommonDatabase.Instance.NPC(Npc.Id);

    /// <summary>
    /// The tutorial call goes out on every close; nothing here checks which step is current.
    /// </summary>
    public override void OnClose()
    {
        base.OnClose();
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.EventDay2);
    }

    public void ShowGiftModal() => GiftModal.Active = true;

    public void CloseGiftModal() => GiftModal.Active = false;

    public void CloseInviteUnavailableModal() => InviteUnavailableModal.Active = false;

    /// <summary>
    /// The rows go with the modal, so the next opening starts from an empty list.
    /// </summary>
    public void CloseAskQuestionModal()
    {
        QuestionList.DestroyChildren();
        AskQuestionModal.Active = false;
    }

    /// <summary>
    /// If the time or the energy is wrong, the method returns early and the gift modal stays open
    /// behind the message.
    /// </summary>
    public void GiveGift()
    {
        if (!CheckAtHome() || !CheckEnergy(Settings.Instance.EnergyCostPerGift))
            return;
        // A refused gift gives no hearts, yet the modal closes and the gauge is refreshed either
        // way.
        if (NPCManager.Instance.GiveGift(Npc.Id))
            SpawnRelationParticles(HeartsPerGift);
        CloseGiftModal();
        OnRelationChanged();
    }

    /// <summary>
    /// Inviting is stricter than asking or giving, which the morning also allows: here the status
    /// must be Free. Time is checked before friendship, so out of hours the modal about friendship
    /// does not appear.
    /// </summary>
    public void InviteToHome()
    {
        if (TimeManager.Instance.InGameStatus != InGameStatus.Free)
            PopUp.Tell("Reminding", "NPCOnlyInFree");
        else if (Npc.RelationShip < InviteRelationShip)
            InviteUnavailableModal.Active = true;
        else
        {
            NPCManager.Instance.InviteToHome(Npc.Id);
            CheckButtonStats();
        }
    }

    public void AskQuestion()
    {
        if (!CheckAtHome())
            return;
        // This comes before the energy check, so a tired player who has already asked is told
        // that, and not that energy is lacking.
        if (Npc.Asked)
        {
            PopUp.Tell("Reminding", "AlreadyNPCAsked");
            return;
        }
        if (!CheckEnergy(Settings.Instance.EnergyCostPerQuestion))
            return;

        // Zip pairs questions and answers by index and stops at the shorter list, so their order
        // must match. Picking from the pairs, not from the questions, keeps each answer with its
        // question.
        var talk = Texts.Values.NPCQuestions.Zip(Model.Answers).PickRandom(QuestionsOffered);
        QuestionList.Refill(talk.Select(pair => NPCProfileView.QuestionRow(pair.First, () => Answer(pair.Second))));
        AskQuestionModal.Active = true;
    }

    protected override void OnOpened()
    {
        var model = Model;
        // Some languages say "your neighbour" in another word for a woman.
        Window.Title.Text = Texts.Get(model.Gender == Gender.Male ? "NeighbourProfile" : "NeighbourProfileFemale");
        NameText.PlainText = Npc.Name;
        JobText.Text = JobDatabase.Instance.GetById(model.JobId)!.Name;
        GenderImage.Sprite = Sprite.Named(model.Gender == Gender.Male ? "male" : "female");
        TraitsText.Text = model.Traits;
        BioText.Text = model.Bio;
        // When no photo can be loaded, the sprite that is already on the avatar stays.
        Avatar.Sprite = Helpers.LoadSpriteFromFile(Npc.Photo) ?? Avatar.Sprite;
        OnRelationChanged();

        SaveManager.Instance.RemoveNewNpcNotif(Npc.Id);
        UIManager.Instance.MapBadge();
    }

    private static bool CheckAtHome()
    {
        var atHome = TimeManager.Instance.InGameStatus is InGameStatus.Morning or InGameStatus.Free;
        if (!atHome)
            PopUp.Tell("Reminding", "NPCOnlyAtHome");
        return atHome;
    }

    private static bool CheckEnergy(int cost)
    {
        var tooTired = CharacterManager.Instance.OutOfEnergy(cost, speechOnly: false);
        if (tooTired)
            CharacterManager.Instance.ShowOutOfEnergyInfo();
        return !tooTired;
    }

    /// <summary>
    /// The question is recorded outside the popup's callback, so it counts even if the callback
    /// never runs. Closing the question modal and showing the hearts are left to that callback.
    /// </summary>
    private void Answer(string answer)
    {
        PopUp.Tell(
            "Answer",
            UiKit.Raw($"\"{answer}\""),
            () =>
            {
                CloseAskQuestionModal();
                SpawnRelationParticles(HeartsPerAnswer);
            }
        );
        NPCManager.Instance.QuestionAsked(Npc.Id);
        OnRelationChanged();
    }

    private void OnRelationChanged()
    {
        Relation.Show(Npc.RelationShip);
        CheckButtonStats();
    }

    /// <summary>
    /// Only the tones change; the buttons are not disabled here, so the handlers must keep their
    /// own checks. Without an invitation made, a friendship of 499 gives Chosen and 500 gives Go.
    /// </summary>
    private void CheckButtonStats()
    {
        BtnQuestion.Tone = Npc.Asked ? Tone.Quiet : Tone.Go;
        BtnGift.Tone = Npc.Gifted ? Tone.Quiet : Tone.Go;
        BtnInvite.Tone =
            Npc.Invited ? Tone.Quiet
            : Npc.RelationShip < InviteRelationShip ? Tone.Chosen
            : Tone.Go;
    }

    /// <summary>
    /// The hearts are drawn to the gauge's bar, and the attractor's callback plays the bump that
    /// the view registered under GrowState. The burst is a child node of its own and is removed
    /// after five seconds.
    /// </summary>
    private void SpawnRelationParticles(int count)
    {
        var hearts = Node.AddChild(new ParticleBurst(Sprite.Named("heart")));
        hearts.Attractor = new Attractor(Relation.Bar, 5, 0.3f, () => RelationBarAnimator.Play(GrowState));
        hearts.Emit(count);
        hearts.DestroyAfter(HeartSeconds);
    }
}
