namespace Daro.Engine.Rendering;

/// <summary>The light that comes from everywhere: cool from the sky and warm from the ground.</summary>
public sealed class Ambient
{
    public static Ambient Current => App.Current.State<Ambient>();

    /// <summary>Scales the noon sky and ground, channel by channel; white is noon. Alpha is ignored.</summary>
    public Color Color { get; set; } = Color.White;
}
