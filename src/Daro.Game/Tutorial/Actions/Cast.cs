namespace Daro.Game.Tutorial;

/// <summary>The ids of the neighbours whom the event days bring into the character's life.</summary>
internal static class Cast
{
    /// <summary>Knocks on the door on the second day.</summary>
    public const int Visitor = 1;

    /// <summary>Is introduced on the third day, and leads the treasure hunt on the fourth.</summary>
    public const int Companion = 2;

    /// <summary>Takes a tumble in the street.</summary>
    public const int Pedestrian = 3;
}
