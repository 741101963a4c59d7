namespace Daro.Game.PetsNpcs;

// Making up names, looks and portraits.
public sealed partial class NPCManager
{
    /// <summary>Makes a temporary record for a neighbour who is not familiar yet. There must be one.</summary>
    /// <param name="specificId">Which neighbour; without it, any.</param>
    public NPCSave GenerateNPC(bool withPhoto, int? specificId = null)
    {
        List<NPCModel> strangers =
        [
            .. CommonDatabase.Instance.NPCs.Where(row => !NPCs.Exists(npc => npc.Id == row.Id && npc.Familiar)),
        ];
        var chosen = specificId is null ? App.Random.Pick(strangers) : strangers.Single(row => row.Id == specificId);
        var record = specificId == GuideId ? Remember(NewGuide()) : GenerateRandomFeatures(chosen.Id, chosen.Gender);
        if (withPhoto)
            GenerateNPCPhoto(record);
        return record;
    }

    /// <summary>Makes a temporary record with a free name and a random look.</summary>
    public NPCSave GenerateRandomFeatures(int id, Gender? gender = null)
    {
        var npc = new NPCSave { Id = id, Gender = gender ?? App.Random.Pick(Enum.GetValues<Gender>()) };
        npc.Name = DrawName(npc);
        var wardrobe = ItemDatabase
            .Instance.SkinItems.Where(part => part.Gender == npc.Gender && MayWear(npc, part))
            .ToLookup(part => part.Type);

        foreach (var slot in Enum.GetValues<SkinType>().Where(IsGenerated))
        {
            if (slot == SkinType.BodyColor)
                npc.BodyColor = App.Random.Pick(BodyColorsOf(npc.Gender));
            else if (wardrobe[slot].PickRandom() is { } part)
                npc.Look.Add(part.Id);
        }
        return Remember(npc);
    }

    public void GenerateNPCPhoto(NPCSave npc) => GenerateNPCPhotos([npc]);

    /// <summary>Names the portraits at once; their files are written over the next frames.</summary>
    public void GenerateNPCPhotos(IEnumerable<NPCSave> npcs)
    {
        List<PortraitRequest> sitters = [];
        foreach (var npc in npcs)
        {
            npc.Photo = $"{SaveManager.Instance.ActiveCharacter}_npc_{npc.Name}";
            sitters.Add(new PortraitRequest(npc.Gender, npc.Look, npc.BodyColor, npc.Photo));
        }
        StartRoutine(IconGenerator.MakeSnapshotCamera().RenderCharacters(sitters));
    }

    /// <summary>The guide as the town first knows her: her name and look are always the same.</summary>
    public static NPCSave NewGuide() =>
        new()
        {
            Id = GuideId,
            Name = "Vevuv",
            Gender = Gender.Female,
            Look = [107, 83, 139, 252, 15, 4, 151],
            BodyColor = "Femaleskin_1",
            RelationShip = 300,
            Familiar = true,
        };

    private static bool HasPortrait(NPCSave npc) =>
        !string.IsNullOrWhiteSpace(npc.Photo) && SaveManager.Instance.HasPortrait(npc.Photo);

    private static bool IsGenerated(SkinType slot) =>
        slot is not (SkinType.Glasses or SkinType.Hat or SkinType.HandWrist or SkinType.BackWear);

    // A neighbour keeps a look for good, so only extras dress up for the season.
    private static bool MayWear(NPCSave npc, SkinItem part) =>
        part.SpecialEvent is not { } season
        || (
            npc.Id == AnonymousId
            && TutorialManager.Instance.IsCompleted(TutorialStep.EventDay5)
            && SpecialEventManager.Instance.IsOn(season)
        );

    private static IReadOnlyList<string> BodyColorsOf(Gender gender) =>
        Resources.Require<Template>(LookPaths.Character(gender)).Build().Get<SkinController>().BodyColors.Keys;

    // When the names run out an extra's is reused, but never a neighbour's: their portraits are filed by name.
    private string DrawName(NPCSave npc)
    {
        var names = npc.Gender == Gender.Male ? Texts.Values.NamesMale : Texts.Values.NamesFemale;
        var others = NPCs.Concat(TempNpcs);
        return Draw(others) ?? Draw(others.Where(other => other.Id != AnonymousId && other.Id != npc.Id)) ?? names[0];

        string? Draw(IEnumerable<NPCSave> taken) => names.Except(taken.Select(other => other.Name)).PickRandom();
    }

    private NPCSave Remember(NPCSave npc)
    {
        TempNpcs.Add(npc);
        return npc;
    }
}
