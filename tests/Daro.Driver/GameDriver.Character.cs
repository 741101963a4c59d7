namespace Daro.Driver;

public sealed partial class GameDriver
{
    /// <summary>The live record of the character in play.</summary>
    public CharacterSave Character => CharacterManager.Instance.Character;

    /// <summary>Its figure in the house.</summary>
    public PlayerController Player =>
        CharacterManager.Instance.PlayerController ?? throw new DriverException("No character is in the house.");

    /// <summary>The first usable thing of a kind, placed or part of the place.</summary>
    public InteractiveItem Item(InteractiveItemType type) =>
        App.Scenes.Running<InteractiveItem>().FirstOrDefault(item => item.Type == type)
        ?? throw new DriverException($"There is no {type} here.");

    /// <summary>Clicks a thing, and then the button of its menu that has this icon.</summary>
    public GameDriver Choose(Component thing, string icon) =>
        PanTo(thing.Node.Position).Click(thing).Click($"InteractionMenu/{icon}");

    /// <summary>Chooses an action at a thing, and waits until the character has arrived for it.</summary>
    public GameDriver Start(InteractiveItem item, CharacterActions action) =>
        Choose(item, action.Info().Icon)
            .WaitUntil(() => Player.ActiveItem.ContainsKey(item) && Player.Destinations.Count == 0);

    /// <summary>Runs frames until the clock has moved on by so many game minutes.</summary>
    public GameDriver WaitMinutes(float minutes) =>
        WaitUntil(
            () => !TimeManager.Instance.Paused && (minutes -= TimeManager.Instance.CalculatedElapsedTime) < 0,
            seconds: 2 * minutes + PatienceSeconds
        );
}
