namespace Daro.Engine.Ui;

/// <summary>Children follow one another; those with a <see cref="UiNode.Flex"/> share the room that is left.</summary>
public abstract record FlowLayout : Layout
{
    public float Gap { get; init; }

    /// <summary>Where the children lie across the flow.</summary>
    public Align Across { get; init; }

    /// <summary>Where the children lie along the flow when room is left over.</summary>
    internal Align Along { get; init; }

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);
}
