namespace Daro.Game.Foundation.Kit;

/// <summary>The layers of the screen, back to front.</summary>
public static class SortOrders
{
    public const int Hud = 0;
    public const int InteractionMenu = 10;

    /// <summary>Screens that take the HUD's place: menus, editors, mini-games.</summary>
    public const int Screen = 50;
    public const int Window = 100;
    public const int Gains = 200;
    public const int Tutorial = 300;
    public const int Loading = 500;
    public const int PopUp = 600;
    public const int Toast = 700;
    public const int Console = 750;
    public const int ShortBreak = 800;
}
