namespace Daro.Game.Character;

public sealed partial class SkinController
{
    private const int BarePercent = 50;

    /// <summary>The top, bottom and shoes that a new woman and a new man start in.</summary>
    private static readonly int[] DefaultClothes = [286, 287, 139, 1307, 1308, 1109];

    /// <summary>Steps through a slot's parts by id; a slot that can be bare is so between the last and the first.</summary>
    public void ChangePart(SkinType type, bool next)
    {
        List<SkinItem?> choices = [.. ItemsOf(type).OrderBy(item => item.Id)];
        if (choices.Count == 0)
            return;
        if (type.DisplayItemRemovable())
            choices.Insert(0, null);

        var worn = Math.Max(0, choices.IndexOf(GetActivePartInfo(type)));
        WearOrRemove(type, choices[(worn + (next ? 1 : choices.Count - 1)) % choices.Count]);
    }

    public void RandomSetPart(params SkinType[] types) => RandomSetPart(App.Random, types);

    public void RandomSetPart(Random random, SkinType[] types)
    {
        foreach (var type in types)
        {
            if (type == SkinType.BodyColor)
                ChangeBodyColor(random.Pick(BodyColors.Keys));
            else if (ItemsOf(type) is { Count: > 0 } items)
            {
                var mayBeBare = type is SkinType.FacialHair or SkinType.Glasses or SkinType.Hat or SkinType.HandWrist;
                WearOrRemove(
                    type,
                    mayBeBare && Helpers.RandSuccessPercent(BarePercent, random) ? null : random.Pick(items)
                );
            }
        }
    }

    /// <summary>The look that the character creator starts from.</summary>
    public void SetDefault()
    {
        SetParts(
            Helpers
                .GetDefaultSkinTypes()
                .Select(ItemsOf)
                .Where(items => items.Count > 0)
                .Select(items => (items.Find(item => DefaultClothes.Contains(item.Id)) ?? items[0]).Id)
        );
        ChangeBodyColor(null);
    }

    /// <summary>The look of a character that has none stored: the first part of each default slot.</summary>
    public List<int> GetDefaultSkins() =>
        [
            .. skinItems
                .Where(item => item.Type.DisplayItemIsDefault())
                .DistinctBy(item => item.Type)
                .Select(item => item.Id),
        ];

    private List<SkinItem> ItemsOf(SkinType type) => skinItems.FindAll(item => item.Type == type);

    private void WearOrRemove(SkinType type, SkinItem? item)
    {
        if (item is null)
            RemovePart(type);
        else
            SetPart(item.Id, save: false);
    }
}
