namespace Daro.Game.PetsNpcs;

/// <summary>Asks for a pet's name. A pet that has just been bought is delivered once it has one.</summary>
public sealed class PetRenameController : WindowControllerBase
{
    internal Image Portrait = null!;
    internal TextField NameInput = null!;

    private PetSave pet = null!;
    private bool newPet;

    public void Show(PetSave petSave, bool isNew)
    {
        (pet, newPet) = (petSave, isNew);
        Portrait.Sprite = PetParts.PictureOf(pet.PetId);
        NameInput.Text = pet.Name;
    }

    public void Random() => NameInput.Text = PetNames.Draw(pet.Gender);

    public void Save()
    {
        if (IsClosing)
            return;
        // The name is stored as typed, spaces and all, and only its letters count.
        var name = NameRules.Visible(NameInput.Text);
        if (NameRules.FindFault(name.Trim()) is { } fault)
        {
            PopUp.Tell("Error", UiKit.Raw($"{Texts.Get("CharacterName")}, {fault}"), button: "Close");
            return;
        }

        PetManager.Instance.ChangeName(pet.Id, name);
        GameManager.Instance.CloseMap();
        OnClose();
        if (newPet)
            PetManager.Instance.SpawnPetBox(pet.Id);
    }

    protected override void OnOpened()
    {
        NameInput.Submitted.Add(Save);
        NameInput.Focus();
    }

    // It waits for the player, whatever the time of day brings.
    protected override void ForceClosed() { }
}
