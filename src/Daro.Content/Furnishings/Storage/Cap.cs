using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal enum Cap
{
    Flush,
    Lid,
    Cornice,
    Arch,
    Gable,
    Worktop,
}
