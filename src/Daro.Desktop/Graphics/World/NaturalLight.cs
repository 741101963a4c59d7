namespace Daro.Desktop.Graphics.World;

/// <summary>The sun and the ambient light of one view, in linear colour.</summary>
internal readonly record struct NaturalLight(Quaternion SunRotation, Vector3 Sun, Vector3 Sky, Vector3 Ground)
{
    private static readonly Vector3 NoonSun = new(0.62f, 0.53f, 0.36f);
    private static readonly Vector3 NoonSky = new(0.60f, 0.62f, 0.76f);
    private static readonly Vector3 NoonGround = new(0.50f, 0.42f, 0.46f);

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection => SunRotation.Rotate(Vector3.UnitZ);

    /// <summary>A veil in the sky's hue that grows with the dark: light alone cannot turn a green lawn blue.</summary>
    public Vector3 Haze =>
        Vector3.Clamp((Sky / NoonSky - new Vector3(Sky.Y / NoonSky.Y * 0.9f)) * Darkness, Vector3.Zero, new(0.2f));

    private float Darkness => Math.Clamp(1 - Sky.Y / NoonSky.Y, 0, 1);

    public static NaturalLight For(Camera camera)
    {
        var overLeftShoulder = Rotations.Euler(camera.Subject is null ? 52 : 42, camera.Node.Euler.Y + 28, 0);
        if (camera.Subject is not null)
            return new NaturalLight(overLeftShoulder, NoonSun, NoonSky, NoonGround);

        var ambient = Ambient.Current.Color.Rgb();
        var sun = SunOf(camera);

        // As the sky darkens the sun takes its hue, and so becomes the moon.
        var hue = ambient / MathF.Max(0.01f, MathF.Max(ambient.X, MathF.Max(ambient.Y, ambient.Z)));
        var sunlight = NoonSun * hue * (sun is null ? Vector3.One : sun.Color.Rgb() * sun.Intensity);
        return new NaturalLight(
            sun?.Node.Rotation ?? overLeftShoulder,
            sunlight,
            NoonSky * ambient,
            NoonGround * ambient
        );
    }

    /// <summary>Too close to <paramref name="other"/> for the eye to find a seam between the two.</summary>
    public bool IsNear(in NaturalLight other) =>
        SunRotation == other.SunRotation && Sun.DistanceTo(other.Sun) + Sky.DistanceTo(other.Sky) < 0.02f;

    private static Sun? SunOf(Camera camera)
    {
        Sun? chosen = null;
        foreach (var sun in App.Current.Scenes.Running<Sun>())
        {
            if (chosen is null || sun.Node.Scene == camera.Node.Scene && chosen.Node.Scene != camera.Node.Scene)
                chosen = sun;
        }
        return chosen;
    }
}
