using Daro.Engine.Geometry;

namespace Daro.Content.Figures.Wardrobe;

/// <summary>Models by name, each cut to the body that wears it.</summary>
internal sealed class Cuts : Dictionary<string, Func<Physique, Shape>>
{
    /// <summary>A model that men and women know by different names.</summary>
    public void Add(string female, string male, Func<Physique, Shape> cut) => this[female] = this[male] = cut;
}
