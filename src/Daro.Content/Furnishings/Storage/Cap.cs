/*
 * Chooses a cabinet's top, shaped by CapOf; Flush adds nothing.
 */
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
