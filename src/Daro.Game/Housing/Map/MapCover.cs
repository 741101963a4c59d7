namespace Daro.Game.Housing;

/// <summary>
/// Whether a window is open over the town map, so that its pins fade and no sliver of their names shows between the
/// window and the HUD.
/// </summary>
internal static class MapCover
{
    // The pins share one look at the screen a frame.
    private static long lookedInFrame = -1;
    private static bool covered;

    public static bool IsCovered
    {
        get
        {
            if (lookedInFrame != App.Current.Frame)
                (lookedInFrame, covered) = (App.Current.Frame, GameManager.Instance.IsWorldCovered());
            return covered;
        }
    }
}
