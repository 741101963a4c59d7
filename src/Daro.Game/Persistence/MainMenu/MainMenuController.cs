namespace Daro.Game.Persistence;

/// <summary>The main menu: lists the account's characters and starts play with one of them.</summary>
public sealed partial class MainMenuController : Singleton<MainMenuController>
{
    private const int CoinsForSkippingTutorial = 200;

    public UiNode Curtain = null!;
    public Node CharacterSelectMenu = null!;
    public UiNode CharacterListParent = null!;
    public Label DiamondBudgetText = null!;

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
                characterList = GameJson.Read<List<CharacterListItem>>(text).ConvertAll(AsLastPlayed);
                GenerateCharacterImages(then: ContinueOrShowList);
            },
            (_, _) => ServerTrouble.OfferRetry(LoadCharactersFromServer)
        );

    // The local files are newer than the server's copy, unless they were left by a namesake deleted elsewhere.
    private static CharacterListItem AsLastPlayed(CharacterListItem listed)
    {
        if (Saves.LoadData<CharacterSave>(SaveDataType.Character, listed.Name) is not { } local)
            return listed;
        if (local.Id == listed.Id)
            return listed with
            {
                Money = local.Money,
                Level = local.Level,
                Look = local.Look,
                SkinColour = local.BodyColor,
            };

        Saves.DeleteCharacter(listed.Name);
        return listed;
    }

    private void GenerateCharacterImages(Action then)
    {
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
        Saves.ActiveCharacter = character.Name;
        Saves.Save(SaveManager.LastCharacterKey, character.Name);
        if (Saves.LoadCharacter() is not null)
        {
            StartGame(tutAsk: true);
            return;
        }

        new Request(this).Get(
            $"character/{character.Id}",
            text =>
            {
                Log.Info($"Restoring {character.Name} from {text}");
                CharacterRestore.Write(
                    GameJson.Read<CharacterListItem>(text) with
                    {
                        Id = character.Id,
                        Name = character.Name,
                    }
                );
                StartGame(tutAsk: true);
            },
            (_, _) =>
            {
                Loading.Hide();
                ServerTrouble.OfferRetry(() => CharacterButtonClicked(character));
            }
        );
    }

    private void StartGame(bool tutAsk)
    {
        if (tutAsk && newCharacter && AccountManager.Instance.Account?.Data.TutorialShowed == true)
        {
            Loading.Hide();
            _ = new PopUp(
                Texts.Get("Warning"),
                Texts.Get("AskTutorialShow"),
                Texts.Get("Yes"),
                Texts.Get("No"),
                () => StartGame(tutAsk: false),
                SkipTutorial
            );
            return;
        }

        Loading.Show();
        App.Scenes.Load(SceneNames.Home, then: () => App.Scenes.Unload(SceneNames.MainMenu));
    }

    private void SkipTutorial()
    {
        TutorialManager.Instance.CompleteAllTutorials();
        var character = Saves.LoadCharacter()!;
        character.Money = CoinsForSkippingTutorial;
        Saves.SaveCharacter(character);
        StartGame(tutAsk: false);
    }
}
