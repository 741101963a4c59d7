namespace Daro.Desktop.Graphics.World;

/// <summary>A box in which something looks different, and which of the light maps that alters.</summary>
internal readonly record struct Change(Bounds Bounds, bool InShadows, bool OnGround);
