/*
 * Runs the character creator: spawning a figure, changing its parts, turning it by drag, and
 * turning the result into a character. NewCharacter opens the screen and spawns the first figure,
 * which the other methods then work on through skinController. CompleteNewCharacter checks the
 * name and asks the server to create the character. Only when the server agrees does Created write
 * the local files, add the character to the list shared with the rest of the class, and go on
 * through portraits and notices to StartGame.
 */
using System.Net;

namespace Daro.Game.Persistence;

// The character creator: a figure to dress and turn, and the name that makes it a character.
public sealed partial class MainMenuController
{
    private const float CameraGlideSeconds = 0.45f;
    /// <summary>
    /// A drag of 100 units turns the figure by 50 degrees.
    /// </summary>
    private const float TurnDegreesPerUnit = 0.5f;
    private const float PickReach = 100;

    /// <summary>
    /// Public because MainMenuScene places the camera here at the start.
    /// </summary>
    public static readonly Vector3 FullViewCamPos = new(0, 3.3f, 13.5f);
    private static readonly Vector3 FaceViewCamPos = new(0, 3.8f, 7.4f);

    /// <summary>
    /// These are filled in by MainMenuScene and CreatorView while the scene is built, and nothing
    /// here checks them for null.
    /// </summary>
    public Node Street = null!;
    public Node DressingRoom = null!;
    public Node CreatorCamera = null!;
    public Node SpawnPoint = null!;
    public Node CharacterCreateMenu = null!;
    public TextField InputCharacterName = null!;
    public TextButton MaleButton = null!;
    public TextButton FemaleButton = null!;
    public TextButton FullViewButton = null!;
    public TextButton FaceViewButton = null!;
    public UiNode HeadParts = null!;
    public UiNode ClothesParts = null!;
    public UiNode FacialHairRow = null!;
    public UiNode Swatches = null!;

    /// <summary>
    /// Belongs to the figure now standing, and is replaced at each spawn.
    /// </summary>
    private SkinController skinController = null!;
    /// <summary>
    /// Whether the current drag began on the figure.
    /// </summary>
    private bool touched;

    public void NewCharacter()
    {
        ShowScreen(creator: true);
        SpawnCharacter(Gender.Female);
        ChangeCharacterView(faceView: false);
    }

    public void CloseCharacterCreate() => ShowScreen(creator: false);

    public void SpawnCharacter(Gender gender)
    {
        // The old figure goes first, or two would stand in one place. The box that takes hold of
        // drags sits on the spawn point itself, so it stays.
        SpawnPoint.DestroyChildren();
        skinController = MenuScenery.SpawnModel(gender, SpawnPoint);
        // The button of the current gender is disabled, which shows it as chosen. For a male
        // figure the female button can be clicked and the facial hair row appears.
        FemaleButton.Interactable = FacialHairRow.Active = gender == Gender.Male;
        MaleButton.Interactable = gender == Gender.Female;
        RandomSkinParts();
    }

    public void RandomSkinParts()
    {
        // Clothes are not in this list, so only the head and the body colour are drawn at random.
        // As the colour may change, the swatches are redrawn after it.
        skinController.RandomSetPart(
            SkinType.Hair,
            SkinType.Mouth,
            SkinType.Eyes,
            SkinType.EyeBrow,
            SkinType.BodyColor,
            SkinType.FacialHair
        );
        ShowSwatches();
    }

    public void ChangeSkinPart(SkinType type, bool next) => skinController.ChangePart(type, next);

    public void ChangeColor(string bodyColor)
    {
        skinController.ChangeBodyColor(bodyColor);
        ShowSwatches();
    }

    public void ChangeCharacterView(bool faceView)
    {
        // The view in use has its button disabled, and its steppers are the ones shown.
        CreatorCamera.MoveTo(faceView ? FaceViewCamPos : FullViewCamPos, CameraGlideSeconds);
        HeadParts.Active = FullViewButton.Interactable = faceView;
        ClothesParts.Active = FaceViewButton.Interactable = !faceView;
    }

    public void CompleteNewCharacter()
    {
        var name = NameRules.Trimmed(InputCharacterName.Text);
        // The rules come first, then the account's own list, where "Anna" and "ANNA" count as the
        // same name. A clash that only the server knows of comes back through CreationRefused.
        if (NameRules.FindFault(name) is { } fault)
            ServerTrouble.Complain("Error", UiKit.Raw($"{Texts.Get("CharacterName")}, {fault}"));
        else if (characterList.Exists(other => other.Name.ToLowerInvariant() == name.ToLowerInvariant()))
            ServerTrouble.Complain("Error", "SameCharacterError");
        else
            RequestCreation(name);
    }

    protected override void OnUpdate()
    {
        // While the creator is open there is a figure to turn, as NewCharacter shows the screen
        // and spawns in the same call.
        if (!CharacterCreateMenu.Active || App.Input.Touch is not { } touch)
            return;

        // Decided once, when the touch begins: a drag that starts on a control never turns the
        // figure, and one that starts on the figure goes on turning it after leaving it.
        if (touch.Phase == TouchPhase.Began)
            touched = App.Ui.HitTest(touch.Position).Count == 0 && IsOnModel(touch.Position);
        else if (touch.Phase == TouchPhase.Moved && touched)
            skinController.Node.LocalEuler -= Vector3.UnitY * touch.Delta.X * TurnDegreesPerUnit;
    }

    /// <summary>
    /// Looks for the tag of the spawn point, whose box is larger than the figure. A ray that hits
    /// nothing gives null, which is not the tag.
    /// </summary>
    private bool IsOnModel(Vector2 pointer) =>
        App.Physics.Raycast(
            CreatorCamera.Get<Camera>().ScreenToRay(pointer),
            PickReach,
            LayerMask.All
        )?.Collider.Node.Tag == Tags.Player;

    private void ShowScreen(bool creator)
    {
        CharacterCreateMenu.Active = DressingRoom.Active = creator;
        CharacterSelectMenu.Active = Street.Active = !creator;
    }

    private void ShowSwatches()
    {
        // The buttons are made anew because each one's rim is fixed when it is built.
        var worn = skinController.GetActiveParts().BodyColor;
        Swatches.Refill(
            skinController.BodyColors.Select(tone =>
                CreatorView.Swatch(tone.Key, tone.Value, tone.Key == worn, ChangeColor)
            )
        );
    }

    private void RequestCreation(string name)
    {
        Loading.Show();
        var (bodyColor, look) = skinController.GetActiveParts();
        // Has no Id yet: the server's answer supplies it, and only then is the character passed to
        // Created.
        var wanted = new CharacterListItem
        {
            Name = name,
            Gender = skinController.Gender,
            Look = look,
            SkinColour = bodyColor,
        };
        new Request(this).PostJson(
            "character/create",
            new
            {
                name,
                gender = (int)wanted.Gender,
                skin_colour = bodyColor,
                look,
            },
            text => Created(wanted with { Id = GameJson.Read<CharacterListItem>(text).Id }),
            CreationRefused
        );
    }

    private void Created(CharacterListItem character)
    {
        // A namesake that was deleted on another computer, or that the server never learned as its record was damaged,
        // may have left files here: they are set aside, never deleted.
        Saves.SetAsideCharacters([character.Name]);
        // Has to follow the setting aside, which goes by the same name and would otherwise take
        // these new files too.
        Saves.SaveInitialCharacter(
            character.Name,
            character.Id,
            character.Name,
            money: 0,
            character.Gender,
            character.Look,
            character.SkinColour
        );
        Saves.Save(SaveManager.LastCharacterKey, character.Name);
        characterList.Add(character);
        // Makes StartGame ask about the tutorial when the account has already seen it.
        newCharacter = true;
        GenerateCharacterImages(then: TellSetAsideAndStart);
    }

    private void TellSetAsideAndStart()
    {
        // The game is started either by the notice or here, never by both.
        if (!SetAsideNotice.ShowIfAny(then: () => StartGame(tutAsk: true)))
            StartGame(tutAsk: true);
    }

    private void CreationRefused(long status, string text)
    {
        Loading.Hide();
        // A conflict means the name is taken, so sending it again would not help. Other failures
        // offer a retry, which reads and checks the name field afresh.
        if (status == (long)HttpStatusCode.Conflict)
            ServerTrouble.Complain("Error", "SameCharacterError");
        else
            ServerTrouble.OfferRetry(CompleteNewCharacter);
    }
}
