namespace Daro.Game.Foundation;

/// <summary>What is got ready in the background at each stage, while the player looks at the one before.</summary>
public static class Rehearsals
{
    /// <summary>While the window opens.</summary>
    public static void ForLaunch(ResourceIndex index)
    {
        Rehearsal.Start(index, () => Build(MenuScenery.StreetPath));
        Rehearsal.Start(
            index,
            () =>
                ReadDrawings([
                    "UI/logo",
                    "UI/loading-town",
                    "UI/loading-home",
                    .. Resources.List<Sprite>(Sprite.CommonSheet),
                ])
        );
        Rehearsal.Start(index, () => _ = Typeface.Bold);
        foreach (var gender in Enum.GetValues<Gender>())
            Rehearsal.Start(index, () => MenuScenery.SpawnModel(gender, parent: null));
    }

    /// <summary>The character's home with all that is in it, if they have been played on this computer.</summary>
    internal static void ForHomeOf(string characterName)
    {
        if (Load<CharacterSave>(SaveDataType.Character) is not { } character)
            return;
        var furniture = Load<List<FurnitureItemSave>>(SaveDataType.HouseItems) ?? [];
        var pets = Load<List<PetSave>>(SaveDataType.Pets) ?? [];

        Rehearsal.Start(() =>
            Build(House.Folder + CommonDatabase.Instance.House(character.Data.ActiveHouse).TemplatePath)
        );
        Rehearsal.Start(() =>
        {
            foreach (var piece in furniture.Where(piece => piece.StandsIn(character.Data.ActiveHouse)))
                Build(FurniturePaths.Model(ItemDatabase.Instance.GetById<FurnitureItem>(piece.ItemId)!));
        });
        Rehearsal.Start(() =>
        {
            Build(MenuScenery.DressingRoomPath);
            foreach (var pet in pets)
                Build(PetFigure.TemplatePath(PetDatabase.Instance.Breed(pet.PetId)!.Key));
        });
        // Making the home's loops leaves tens of megabytes of garbage, which goes with loading's instead of lingering
        // in play.
        if (App.Current.Audio.IsConnected)
        {
            var (day, night) = HouseManager.AmbienceOf(character.Data.ActiveHouse);
            Rehearsal.Start(() => Task.WaitAll(Make(day), Make(night)));
        }

        T? Load<T>(SaveDataType type) => SaveManager.Instance.LoadData<T>(type, characterName);
    }

    /// <summary>Once at home: the street's cars, the town and the icons of every window.</summary>
    internal static void ForPlay() =>
        Rehearsal.Start(() =>
        {
            for (var car = 0; car < VehiclePaths.CarCount; car++)
                Build(VehiclePaths.Car(car));
            ReadDrawings(Resources.List<Sprite>("Icons/").Except(Resources.List<Sprite>(FurniturePaths.Icons)));
            Resources.Require<SceneTemplate>(SceneNames.CityMap).Build();
        });

    private static void Build(string path) => Resources.Require<Template>(path).Build();

    private static Task<short[]> Make(string clipPath) => Resources.Require<AudioClip>(clipPath).Prepare();

    private static void ReadDrawings(IEnumerable<string> paths)
    {
        foreach (var path in paths)
            _ = Resources.Require<Sprite>(path).Size;
    }
}
