/*
 * Turns a mission into a pinboard note with a pin, the neighbour's portrait and speech, the wanted
 * items, the rewards and a delivery button. Create does the assembly, and the small helpers each
 * draw one kind of cell. What is held is judged once, from the ids passed in, so a note has to be
 * built anew to reflect a changed inventory. Handing in is left to the caller's callback, which
 * receives only the mission's id.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

/// <summary>A neighbour's request, as a note on the pinboard.</summary>
public static class MissionTaskCell
{
    private const float CellIconSize = 68;

    private static readonly string[] Pins = ["UI/pins/red", "UI/pins/teal", "UI/pins/violet", "UI/pins/blue"];

    /// <param name="heldIds">The item id of everything in the character's inventory.</param>
    /// <param name="done">Hands in the items of the mission with that id.</param>
    public static UiNode Create(Mission mission, NPCSave npc, List<int> heldIds, Action<Guid> done)
    {
        // Looks are drawn from LooksRandom, while MissionDraw uses Random for what a mission
        // contains.
        var looks = App.Current.LooksRandom;
        var avatar = Avatar(92, out var portrait).AlignSelf(Align.Center);
        // Without a loadable photo the portrait keeps the sprite that Avatar gave it.
        portrait.Sprite = Helpers.LoadSpriteFromFile(npc.Photo) ?? portrait.Sprite;
        // The speech carries bold tags, so the name is escaped to keep its own characters from
        // being read as markup.
        var speech = string.Format(looks.Pick(Texts.Values.MissionSpeechs), $"<b>{RichText.Escape(npc.Name)}</b>");

        var doneButton = Button("MissionDeliver", Tone.Go);
        // One missing item is enough to keep the button disabled.
        doneButton.Interactable = mission.Requirements.All(heldIds.Contains);
        doneButton.OnClick(() =>
        {
            // Disabled before the callback runs, so a second click cannot hand in the same mission
            // again.
            doneButton.Interactable = false;
            done(mission.Id);
        });

        return Card(
                Pin(),
                avatar,
                Stack(Text(Raw(speech)).Named("Speech").FontSize(23).Centered()).Height(116),
                Group("MissionWants", mission.Requirements.Select(id => Requirement(id, heldIds.Contains(id)))),
                Group("MissionPays", mission.Rewards.Select(Reward)),
                doneButton
            )
            .Named($"Mission{npc.Id}")
            .Width(330)
            .Gap(5)
            .Padding(18, 32, 18, 16);
    }

    /// <summary>A push pin of a random colour that holds a note to the board by its top.</summary>
    public static UiNode Pin() => Icon(App.Current.LooksRandom.Pick(Pins), 56).Named("Pin").At(Anchor.Top, 0, 22);

    /// <summary>
    /// The heading key serves both as the caption's text key and as the node's name.
    /// </summary>
    private static UiNode Group(string heading, IEnumerable<UiNode> cells) =>
        Column(Caption(heading).FontSize(22).Ink(Theme.SoftInk).Centered(), Row(cells).Gap(8).Along(Align.Center))
            .Named(heading)
            .Gap(4);

    /// <summary>
    /// The tick is built in either case and merely hidden when the item is not held.
    /// </summary>
    private static UiNode Requirement(int itemId, bool isHeld) =>
        Framed(ItemIcon(itemId)).Holding(Icon("tick", 36).Named("Owned").At(Anchor.TopRight, 6, 6).Hidden(!isHeld));

    /// <summary>
    /// The three currencies have fixed icons. Any other type is taken for an item and must have an
    /// ItemId, which MissionDraw sets for item rewards.
    /// </summary>
    private static UiNode Reward(MissionReward reward)
    {
        var picture = reward.RewardType switch
        {
            RewardType.Experience => CurrencyIcon("exp", "Experience"),
            RewardType.Money => CurrencyIcon("coin", "Coin"),
            RewardType.Diamond => CurrencyIcon("diamond", "Diamond"),
            _ => ItemIcon(reward.ItemId!.Value),
        };
        var quantity = Caption(Raw(reward.Amount.FormatAmount())).Named("Quantity").Centered();
        return Column(Framed(picture.Named("Preview")), quantity).Gap(0);
    }

    /// <summary>
    /// The id must belong to an InventoryItem in the database, because the result is used without a
    /// null check.
    /// </summary>
    private static Image ItemIcon(int itemId) =>
        ItemPreview.Of(ItemDatabase.Instance.GetById<InventoryItem>(itemId)!, CellIconSize);

    private static Image CurrencyIcon(string icon, string nameKey)
    {
        var picture = Icon(icon, CellIconSize);
        // A currency has no item behind it, so its preview is fed by hand with the icon's own
        // picture and a translated name.
        picture.Add(new ItemPreview { CopyFromImage = picture }).SetPreview(Texts.Get(nameKey), organic: false);
        return picture;
    }
}
