namespace Daro.Desktop.Graphics.World;

/// <summary>A box in which something looks different, and which of the light maps that alters.</summary>
/// <param name="OfFigure">Figures are drawn over the still things' shadows every time, so these need no redrawing.</param>
internal readonly record struct Change(Bounds Bounds, bool InShadows, bool OnGround, bool OfFigure = false);
