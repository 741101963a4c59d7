namespace Daro.Game.Foundation;

/// <summary>One choice of the interaction menu.</summary>
public sealed record MenuRow(Sprite? Icon, Action Action, bool Interactable = true)
{
    public const string Sheet = "Icons/grey-icons";

    public MenuRow(string icon, Action action, bool interactable = true)
        : this(Sprite.Find(Sheet, icon), action, interactable) { }

    /// <summary>A row that closes the menu before it does its work.</summary>
    public static MenuRow Closing(string icon, Action action, bool interactable = true) =>
        new(
            icon,
            () =>
            {
                UIManager.Instance.ShowInteractionMenu(false);
                action();
            },
            interactable
        );
}
