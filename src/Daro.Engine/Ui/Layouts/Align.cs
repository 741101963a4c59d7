namespace Daro.Engine.Ui;

/// <summary>Where something lies along one direction. Start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Takes all the room, unless it has a size of its own: then it is centred.</summary>
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>How much of the spare room lies before the aligned thing.</summary>
    public static float Share(this Align align) =>
        align switch
        {
            Align.Start => 0,
            Align.End => 1,
            _ => 0.5f,
        };
}
