namespace Daro.Game.Foundation;

public static class FloatingFeedback
{
    public static void Show(string text) { }
}
