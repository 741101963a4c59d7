/*
 * Shows one pet and follows its needs while the window is open. PetProfileView.Build fills the
 * internal fields and NeedBars, and PetManager.OpenPetProfile sets PetSave; both must have
 * happened before OnOpened reads them. From then on a routine refreshes the bars, while the name,
 * gender and relationship are redrawn only when ShowName or SetStats is called.
 */
namespace Daro.Game.PetsNpcs;

/// <summary>One pet's name, relationship and needs.</summary>
public sealed class PetProfileController : WindowControllerBase
{
    private const float RefreshSeconds = 2;
    private const float LowNeed = 25;
    private const float MiddlingNeed = 50;

    internal readonly RelationGauge Relation = new("Relation");
    internal readonly List<NeedBar> NeedBars = [];
    internal PetPreview Preview = null!;
    internal Label NameText = null!;
    internal Label BreedText = null!;
    internal Image GenderImage = null!;

    public PetSave PetSave { get; set; } = null!;

    public void ShowName() => NameText.PlainText = NameRules.Shown(PetSave.Name);

    public void SetStats()
    {
        ShowName();
        GenderImage.Sprite = Sprite.Named(PetParts.IconOf(PetSave.Gender));
        Relation.Show(PetSave.RelationShip);
        RefreshStats();
    }

    public void Rename() => PetManager.Instance.RenamePet(PetSave, newPet: false);

    public void PlayRestoreStatsVideo() => AdManager.Instance.PlayRestorePetStatsVideo();

    /// <summary>
    /// Nothing happens to the pet until the player agrees; then it is sent off and the window
    /// closes, as its subject has left the house.
    /// </summary>
    public void SendStash() =>
        PopUp.Ask(
            "Warning",
            "SureSendStash",
            () =>
            {
                PetManager.Instance.SendStash(PetSave);
                OnClose();
            },
            no: "Cancel"
        );

    protected override void OnOpened()
    {
        // A pet of unknown breed still gets its window, but without a preview or breed name.
        if (PetDatabase.Instance.Breed(PetSave.PetId) is { } breed)
        {
            Preview.Show(breed);
            BreedText.Text = PetParts.NameOf(breed);
        }
        TimeManager.Instance.SetClearLight(true);
        SetStats();
        StartRoutine(FollowNeeds());
    }

    /// <summary>
    /// Undoes the SetClearLight(true) of OnOpened. The time manager may already be gone by now,
    /// hence InstanceOrNull.
    /// </summary>
    protected override void OnDestroyed() => TimeManager.InstanceOrNull?.SetClearLight(false);

    private IEnumerator<Wait> FollowNeeds()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            RefreshStats();
        }
    }

    private void RefreshStats()
    {
        foreach (var (bar, need, reverse) in NeedBars)
        {
            bar.Value = need(PetSave);
            // Reversed needs are flipped before they are graded: hunger at MaxNeed - 20 counts as
            // 20 and turns red, while energy at that value is not flipped. Exactly 25 is already
            // mustard, and exactly 50 green.
            bar.Bar.Color = (reverse ? PetSave.MaxNeed - bar.Value : bar.Value) switch
            {
                < LowNeed => Theme.Red,
                < MiddlingNeed => Theme.Mustard,
                _ => Theme.Green,
            };
        }
    }

    /// <param name="Reverse">Whether a high value is the bad one.</param>
    internal sealed record NeedBar(Slider Bar, Func<PetSave, float> Need, bool Reverse);
}
