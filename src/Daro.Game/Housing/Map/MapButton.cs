/*
 * Makes the town map's pins for places and for neighbours, which share one click handler that
 * switches on Type. A neighbour's pin also keeps its portrait, name and badge in a field that
 * stays null for a place, and OnStarted and ShowNews use that null to leave places alone.
 * ForNeighbour builds the pin blank, and OnStarted then fills it in or hides it.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Housing;

/// <summary>One of the town's places, or a neighbour whom the character knows, on the town map.</summary>
public sealed class MapButton : Component
{
    private (Image Portrait, Label Name, CountBadge Badge)? neighbour;

    /// <summary>
    /// A place has no use for an id and keeps 0; just neighbours' pins read it, for the lookup, the
    /// badge and the profile.
    /// </summary>
    private MapButton(MapButtonType type, int id = 0) => (Type, Id) = (type, id);

    public MapButtonType Type { get; }

    /// <summary>The neighbour's id.</summary>
    public int Id { get; }

    /// <summary>A detached pin for a place, to be put where it should float.</summary>
    public static Node Create(MapButtonType type)
    {
        var button = new MapButton(type);
        // The last arm serves Close, but also catches a type without an arm of its own, so a new
        // place would look like the way home until it gets one here and a case in OnClicked.
        var (icon, name) = type switch
        {
            MapButtonType.Education => ("education", "MapSchool"),
            MapButtonType.Market => ("cart", "MapMarket"),
            MapButtonType.AmusementPark => ("wheel", "MapAmusementPark"),
            MapButtonType.PetShop => ("paw", "MapPetShop"),
            _ => ("Icons/grey-icons/send-home", "MapGoHome"),
        };
        return MapPin
            .Build($"{type}", MapPin.Sign(Icon(icon, 62)), Caption(name), Theme.Teal, button.OnClicked)
            .With(button);
    }

    /// <summary>A detached pin that shows only once the character has met the neighbour.</summary>
    public static Node ForNeighbour(int id)
    {
        var (button, name, badge) = (new MapButton(MapButtonType.Npc, id), Caption(), Badge());
        var photo = Avatar(84, out var portrait).AlignSelf(Align.Center).Holding(badge);
        button.neighbour = (portrait, name, badge);
        var pin = MapPin.Build($"Neighbour{id}", photo, name, Theme.Lilac, button.OnClicked);
        // Clears the badge as soon as the pin is pressed, before any click is complete, so a press
        // that turns into a drag clears it as well. This touches the display alone, not the saved
        // list that ShowNews is given.
        pin.PointerDown.Add(_ => badge.Count = 0);
        return pin.With(button);
    }

    /// <summary>Marks a neighbour's pin until her profile has been seen.</summary>
    public void ShowNews(List<int> unseenNeighbours)
    {
        // The badge works as a mark rather than a tally: with unseen ids 3 and 7, the pin of 7
        // gets 1 and the pin of 5 gets 0.
        if (neighbour is var (_, _, badge))
            badge.Count = unseenNeighbours.Contains(Id) ? 1 : 0;
    }

    protected override void OnStarted()
    {
        if (neighbour is not var (portrait, name, _))
            return;
        // An id missing from the list and a neighbour not yet met end alike: the whole pin is
        // switched off, and its name and portrait are left unfilled.
        if (NPCManager.Instance.NPCs.Find(npc => npc.Id == Id) is not { Familiar: true } known)
        {
            Node.Active = false;
            return;
        }
        // When no picture can be loaded, the portrait keeps the sprite it was built with.
        portrait.Sprite = Helpers.LoadSpriteFromFile(known.Photo) ?? portrait.Sprite;
        name.PlainText = known.Name;
        ShowNews(SaveManager.Instance.LoadNewNpcNotifs());
    }

    private void OnClicked()
    {
        SoundManager.Instance.PlayButtonClick();
        // csharpier-ignore
        switch (Type)
        {
            case MapButtonType.Education: EducationManager.Instance.OpenMenu(); break;
            case MapButtonType.Close: GameManager.Instance.CloseMap(); break;
            case MapButtonType.Npc: NPCManager.Instance.OpenNPCProfile(Id); break;
            case MapButtonType.Market: InventoryManager.Instance.OpenMarketScreen(); break;
            case MapButtonType.AmusementPark: Resources.Instantiate(AmusementParkView.Path); break;
            case MapButtonType.PetShop: PetManager.Instance.OpenShop(""); break;
        }
    }
}
