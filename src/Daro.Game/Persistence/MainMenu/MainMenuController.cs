/*
 * Loads the account's characters from the server, prefers newer local data, renders missing
 * portraits, and then either resumes the active character or shows the slots. Choosing a character
 * leads through CharacterButtonClicked, which checks the local files and fetches the server's copy
 * when some are unreadable or the character's record is absent. Restored tells the player the
 * outcome, and StartGame loads the home scene. These steps are chained through callbacks, and
 * characterList, setAside and newCharacter carry state between them. The creator and the slot
 * purchases, in the same class, use the same list and end in the same steps.
 */
namespace Daro.Game.Persistence;

/// <summary>The main menu: lists the account's characters and starts play with one of them.</summary>
public sealed partial class MainMenuController : Singleton<MainMenuController>
{
    private const int CoinsForSkippingTutorial = 200;

    public UiNode Curtain = null!;
    public Node CharacterSelectMenu = null!;
    public UiNode CharacterListParent = null!;
    public Label DiamondBudgetText = null!;

    /// <summary>
    /// The unreadable files found so far, by character name. An entry is made at each choice of a
    /// character and removed once Restored is reached.
    /// </summary>
    private readonly Dictionary<string, List<SaveDataType>> setAside = [];
    /// <summary>
    /// A character's position here is also its slot in the menu.
    /// </summary>
    private List<CharacterListItem> characterList = [];
    private bool newCharacter;

    private static SaveManager Saves => SaveManager.Instance;

    public void RefreshBudget() => DiamondBudgetText.Text = $"{AccountManager.Instance.Diamond}";

    public void OpenIAP() => IAPManager.Instance.OpenSimplePackages();

    protected override void OnCreated()
    {
        Loading.Show();
        RefreshBudget();
        LoadCharactersFromServer();
    }

    private void LoadCharactersFromServer() =>
        new Request(this).Get(
            "character/list",
            text =>
            {
                // Merged with the local files before any portrait is rendered, so that a new
                // picture shows the look last worn here.
                characterList = GameJson.Read<List<CharacterListItem>>(text).ConvertAll(AsLastPlayed);
                GenerateCharacterImages(then: ContinueOrShowList);
            },
            (_, _) => ServerTrouble.OfferRetry(LoadCharactersFromServer)
        );

    // The local files are newer than the server's copy, unless they were left by a namesake: one deleted elsewhere goes,
    // and one that no copy holds is set aside.
    private static CharacterListItem AsLastPlayed(CharacterListItem listed)
    {
        // No readable record on this computer, so the server's entry stands.
        if (Saves.LoadData<CharacterSave>(SaveDataType.Character, listed.Name) is not { } local)
            return listed;
        // The Id, not the name, proves that both are the same character. Money, level, look and
        // skin colour then come from here, the rest from the server.
        if (local.Id == listed.Id)
            return listed with
            {
                Money = local.Money,
                Level = local.Level,
                Look = local.Look,
                SkinColour = local.BodyColor,
            };

        var accounts = AccountManager.Instance;
        // The names handed back are those whose local files may go.
        foreach (var copied in accounts.SetAsideUncopied([(listed.Name, local)], accounts.Account?.Id))
            Saves.DeleteCharacter(copied);
        return listed;
    }

    private void GenerateCharacterImages(Action then)
    {
        // Portraits already stored are not rendered again. Both callers carry on only through the
        // callback, so it has to be called even when this list is empty.
        var missing = characterList
            .Where(character => !Saves.HasPortrait(character.Name))
            .Select(character => new PortraitRequest(
                character.Gender,
                character.Look,
                character.SkinColour,
                character.Name
            ));
        StartRoutine(IconGenerator.MakeSnapshotCamera().RenderCharacters([.. missing], then));
    }

    private void ContinueOrShowList()
    {
        // The notice comes back to this method, which relies on the first pass having taken the
        // names, so that the second finds none and goes on.
        if (SetAsideNotice.ShowIfAny(then: ContinueOrShowList))
            return;
        // When the active character is in the list, play starts without showing the slots.
        if (characterList.Find(character => character.Name == Saves.ActiveCharacter) is { } last)
        {
            CharacterButtonClicked(last);
            return;
        }

        characterList.ForEach(character => Rehearsals.ForHomeOf(character.Name));
        Curtain.Active = false;
        SelectCharacter();
        Loading.Hide();
    }

    private void SelectCharacter()
    {
        // With 3 slots and 2 characters this gives two filled rows and an empty one, and the
        // locked row follows. Without an account the comparison is false, so only the locked row
        // appears.
        for (var slot = 0; slot < AccountManager.Instance.Account?.Slot; slot++)
        {
            var row = AddRow();
            if (characterList.ElementAtOrDefault(slot) is { } character)
                row.SetActiveStatus(
                    character,
                    () => CharacterButtonClicked(character),
                    () => DeleteCharacter(character, row)
                );
            else
                row.SetEmptySlot(NewCharacter);
        }
        AddRow().SetLockedSlot(UnlockSlot);

        // An account with no characters goes straight to the creator. The rows are built all the
        // same, so the back button has a list to return to.
        if (characterList.Count == 0)
            NewCharacter();
        else
            ShowScreen(creator: false);

        CharacterListRow AddRow() =>
            Resources.Instantiate<CharacterListRow>(CharacterListRowView.Path, CharacterListParent);
    }

    private void CharacterButtonClicked(CharacterListItem character)
    {
        Log.Info($"Chosen: {character.Name}");
        Loading.Show();
        // Set before the load below, which takes no name and so depends on the active character.
        Saves.ActiveCharacter = character.Name;
        Saves.Save(SaveManager.LastCharacterKey, character.Name);
        // A file set aside reads as missing at a retry, so what was found stays listed until the copy is written.
        List<SaveDataType> unreadable =
        [
            .. setAside.GetValueOrDefault(character.Name, []).Union(Saves.TakeUnreadable()),
        ];
        setAside[character.Name] = unreadable;
        var isHere = Saves.LoadCharacter() is not null;
        // A readable record with nothing damaged needs no server call.
        if (isHere && unreadable.Count == 0)
        {
            StartGame(tutAsk: true);
            return;
        }

        new Request(this).Get(
            $"character/{character.Id}",
            text =>
            {
                Log.Info($"Restoring {character.Name} from {text}");
                // The Id and name come from the list entry, whatever the copy says, so the
                // restored files belong to the character that was chosen.
                var copy = GameJson.Read<CharacterListItem>(text) with { Id = character.Id, Name = character.Name };
                // A computer with none of the character's files takes the whole copy.
                var wanted =
                    isHere || unreadable.Contains(SaveDataType.Character) ? unreadable : [.. CharacterRestore.Held];
                var restored = CharacterRestore.Write(copy, wanted);
                // Only files found unreadable are reported. If two were damaged and one came back,
                // one is told as restored and the other as lost. On a computer that had no files
                // at all both lists are empty, and play starts without a notice.
                Restored(
                    character,
                    copy.PushedAt,
                    [.. restored.Intersect(unreadable)],
                    [.. unreadable.Except(restored)],
                    stateAfresh: restored.Contains(SaveDataType.Character) && !CharacterRestore.HoldsWholeRecord(copy)
                );
            },
            (_, _) =>
            {
                // With a readable record the character can still be played, so the damaged files
                // are given up as lost. Without one there is nothing to play, and the retry runs
                // the whole choice again with the remembered files.
                if (isHere)
                {
                    Restored(character, copyMade: null, restored: [], lost: unreadable);
                    return;
                }
                Loading.Hide();
                ServerTrouble.OfferRetry(() => CharacterButtonClicked(character));
            }
        );
    }

    private void Restored(
        CharacterListItem character,
        DateTimeOffset? copyMade,
        List<SaveDataType> restored,
        List<SaveDataType> lost,
        bool stateAfresh = false
    )
    {
        setAside.Remove(character.Name);
        // Nothing was damaged, so there is nothing to tell.
        if (restored.Count + lost.Count == 0)
            StartGame(tutAsk: true);
        else
            DamagedSavesNotice.Show(
                character.Name,
                copyMade,
                restored,
                lost,
                stateAfresh,
                then: () => StartGame(tutAsk: true)
            );
    }

    private void StartGame(bool tutAsk)
    {
        // Asks only for a character just created on an account that has seen the tutorial. Both
        // answers come back with tutAsk false, or the question would repeat without end.
        if (tutAsk && newCharacter && AccountManager.Instance.Account?.Data.TutorialShowed == true)
        {
            // The loading screen makes way for the question, and is shown again below once play
            // goes on.
            Loading.Hide();
            _ = new PopUp(
                Texts.Get("Warning"),
                Texts.Get("AskTutorialShow"),
                Texts.Get("Yes"),
                Texts.Get("No"),
                () => StartGame(tutAsk: false),
                SkipTutorial,
                kind: MessageKinds.Of("Warning")
            );
            return;
        }

        Loading.Show();
        // The menu is unloaded only after the home scene has loaded.
        App.Scenes.Load(SceneNames.Home, then: () => App.Scenes.Unload(SceneNames.MainMenu));
    }

    private void SkipTutorial()
    {
        TutorialManager.Instance.CompleteAllTutorials();
        var character = Saves.LoadCharacter()!;
        // Sets the amount rather than adding to it: the character was created with 0 and now holds
        // 200.
        character.Money = CoinsForSkippingTutorial;
        Saves.SaveCharacter(character);
        StartGame(tutAsk: false);
    }
}
