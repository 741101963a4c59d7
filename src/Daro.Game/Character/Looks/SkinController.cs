using Daro.Engine.Animation;

namespace Daro.Game.Character;

/// <summary>Dresses one character: a part for each slot, bound to the body's rig, and a body colour.</summary>
public sealed partial class SkinController : Component
{
    private readonly OrderedDictionary<SkinType, (SkinItem Item, Node Part)> activeSkins = [];
    private List<SkinItem> skinItems = [];
    private string activeBodyColor = "";

    public required Gender Gender { get; init; }

    /// <summary>The body.</summary>
    public required SkinnedRenderer SkinnedRenderer { get; init; }

    public required Rig Rig { get; init; }

    public required Node ItemsParent { get; init; }

    public required Node ClosedEyes { get; init; }

    /// <summary>Worn while the clothes are hidden.</summary>
    public required Node BathingSuit { get; init; }

    /// <summary>The body colours by name; a figure starts with the first.</summary>
    public required OrderedDictionary<string, Color> BodyColors { get; init; }

    private bool IsOwnCharacter => Node.GetOrNull<PlayerController>() is { IsOwnCharacter: true };

    private List<int> ActiveIds => [.. activeSkins.Values.Select(worn => worn.Item.Id)];

    public SkinItem? GetActivePartInfo(SkinType type) => activeSkins.GetValueOrDefault(type).Item;

    public (string BodyColor, List<int> Look) GetActiveParts() => (activeBodyColor, ActiveIds);

    /// <summary>Replaces the whole look. Ids that are no parts for this gender are passed over.</summary>
    public void SetParts(IEnumerable<int> ids)
    {
        ClearItems();
        foreach (var id in ids)
            SpawnSkin(id);
    }

    public void SetPart(int itemId, bool save)
    {
        SpawnSkin(itemId);
        if (save && StoredLook().Look is not null)
            SaveActiveSkinParts();
    }

    /// <summary>Takes off the part in a slot; false for a slot that cannot be bare.</summary>
    /// <param name="itemId">What the player's stored look loses; by default, the part taken off.</param>
    public bool RemovePart(SkinType type, int? itemId = null)
    {
        if (!type.DisplayItemRemovable())
            return false;
        if (!activeSkins.Remove(type, out var worn))
            return true;

        worn.Part.Discard();
        if (IsOwnCharacter && StoredLook() is (var color, { } look))
            SaveManager.Instance.SaveSkins(color, look.FindAll(id => id != (itemId ?? worn.Item.Id)));
        SetSkinHides();
        return true;
    }

    /// <summary>A blank name applies the present colour again.</summary>
    public void ChangeBodyColor(string? name)
    {
        if (!string.IsNullOrWhiteSpace(name))
            activeBodyColor = name;
        Dye(SkinnedRenderer, SkinType.BodyColor, activeBodyColor);
    }

    public void ChangeColor(SkinType type, string name)
    {
        if (type == SkinType.BodyColor)
            ChangeBodyColor(name);
        else if (activeSkins.TryGetValue(type, out var worn))
            Dye(worn.Part.Get<SkinnedRenderer>(), type, name);
    }

    protected override void OnCreated()
    {
        skinItems =
        [
            .. ItemDatabase.Instance.SkinItems.Where(item => item.Gender == Gender || item.Type == SkinType.BodyColor),
        ];
        ChangeBodyColor(BodyColors.GetAt(0).Key);
    }

    protected override void OnStarted()
    {
        if (IsOwnCharacter)
            LoadSavedSkinParts();
    }

    private void ClearItems()
    {
        foreach (var (_, part) in activeSkins.Values)
            part.Discard();
        activeSkins.Clear();
    }

    private void SpawnSkin(int itemId)
    {
        if (skinItems.Find(item => item.Id == itemId) is not { } item)
            return;
        if (item.Type == SkinType.BodyColor)
        {
            ChangeBodyColor(null);
            return;
        }
        if (Resources.Load<Template>(LookPaths.Part(Gender, item.PrefabName)) is not { } template)
            return;

        if (activeSkins.TryGetValue(item.Type, out var old))
            old.Part.Discard();
        var part = template.Instantiate(ItemsParent);
        part.SetLayerOfTree(ItemsParent.Layer);
        ChangeBones(part);
        activeSkins[item.Type] = (item, part);

        if (item.Color is not null)
            ChangeColor(item.Type, item.Color);
        SetSkinHides();
    }

    private void ChangeBones(Node part) => part.AllInTree<SkinnedRenderer>().ForEach(renderer => renderer.Bind(Rig));

    private void Dye(MeshRenderer renderer, SkinType type, string color)
    {
        if (LookPaths.Texture(Gender, type, color) is { } path && Resources.Load<Texture>(path) is { } texture)
            renderer.Material.BaseTexture = texture;
    }
}
