namespace Daro.Game.PetsNpcs;

/// <summary>Warns that a neglected pet is going to be taken to the hostel, or tells that it has been.</summary>
public sealed class PetServiceController : WindowControllerBase
{
    internal Image Portrait = null!;
    internal Label Message = null!;
    internal UiNode VisitButton = null!;

    public void Show(PetSave pet)
    {
        Portrait.Sprite = PetParts.PictureOf(pet.PetId);
        Message.Text = Texts.Format(
            pet.StashDate is null ? "PetNeglected" : "PetTakenAway",
            RichText.Escape(NameRules.Shown(pet.Name))
        );
        VisitButton.Active = pet.StashRemaningTime is not null;
    }

    public void OpenHostel()
    {
        OnClose();
        PetManager.Instance.OpenShop(PetShopController.StashTab);
    }

    // It waits for the player, whatever the time of day brings.
    protected override void ForceClosed() { }
}
