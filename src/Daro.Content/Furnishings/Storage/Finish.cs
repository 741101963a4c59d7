namespace Daro.Content.Furnishings;

/// <summary>The colours and handles of a cabinet.</summary>
internal sealed record Finish(Color Body, Color Fronts, Color Metal, Pull Pull = Pull.Knob);

internal enum Pull
{
    Knob,
    Bar,
    Cup,
}
