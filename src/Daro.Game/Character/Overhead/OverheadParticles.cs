namespace Daro.Game.Character;

/// <summary>The smell of someone unwashed and the snores of someone asleep, sized by how tall they stand.</summary>
internal static class OverheadParticles
{
    private const float PersonHeight = 4.5f;

    private static readonly ParticleStyle Smell = ParticleStyle.Steam with
    {
        Rate = 7,
        Source = new(1.5f, 1.6f, 1.5f),
        Colors = [Color.Hex(0x9BB04A).WithAlpha(0.6f), Color.Hex(0xA38B52).WithAlpha(0.55f)],
    };

    // They rise up and off to the view's right, as snores are drawn, so that the gains that sleep brings can pop on the
    // other side of the head.
    private static readonly ParticleStyle Snores = new()
    {
        Rate = 1.2f,
        Seconds = (2.4f, 2.4f),
        Direction = Vector3.Normalize(new Vector3(0.5f, 1, 0)),
        Spread = 16,
        Speed = (0.8f, 0.9f),
        Size = (0.4f, 0.45f),
        Growth = 2.2f,
        Texture = ParticleTextures.FromOutline("Snore", "M12 8h40v11L27 45h25v11H12V45l25-26H12z"),
    };

    public static Node Dirt(float height) => Hidden("Dirt", Smell, height, share: 0.5f);

    public static Node Sleep(float height)
    {
        var snores = Hidden("Sleep", Snores, height, share: 0.55f);
        snores.Add(new TurnedToTheView());
        return snores;
    }

    private static Node Hidden(string name, ParticleStyle style, float height, float share) =>
        new(name, new ParticleEmitter(style))
        {
            Active = false,
            LocalPosition = Vector3.UnitY * height * share,
            LocalScale = new Vector3(MathF.Sqrt(height / PersonHeight)),
        };
}
