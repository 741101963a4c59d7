namespace Daro.Engine.Navigation;

/// <summary>The fixed ground plan of a place, in the space of the node that carries its <see cref="NavSurface"/>.</summary>
/// <param name="Floors">Boxes whose tops are walked on. Where they overlap, the highest counts.</param>
/// <param name="Walls">
/// Boxes that nobody passes, or reaches through to something behind. A doorway is a gap between them.
/// </param>
public sealed record NavPlan(IReadOnlyList<Bounds> Floors, IReadOnlyList<Bounds> Walls);
