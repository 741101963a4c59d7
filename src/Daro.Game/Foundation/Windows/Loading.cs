namespace Daro.Game.Foundation;

public static class Loading
{
    public static void Show() { }

    public static void Hide() { }
}
