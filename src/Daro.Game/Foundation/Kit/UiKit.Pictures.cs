namespace Daro.Game.Foundation.Kit;

public static partial class UiKit
{
    private static readonly Sprite TileSprite = new PanelSprite(Theme.Cream, Theme.ButtonRadius, "tile");
    private static readonly Sprite BubbleSprite = new PanelSprite(Color.White, 26, "bubble") { Shadow = Theme.Shadow };
    private static readonly Sprite RibbonSprite = new PanelSprite(Color.White, PanelSprite.Round, "ribbon");

    /// <summary>A sprite of the common sheet by name, or any other by path.</summary>
    public static Image Icon(string name, float size = 48) => Picture(Sprite.Named(name), size).Named("Icon");

    /// <summary>A square for a picture that the controller supplies.</summary>
    public static Image Picture(float size) => Picture(null, size);

    public static Image Picture(Sprite? sprite, float size) => new Image(sprite).Size(size);

    /// <summary>A picture on a cream square, as at the start of a list row.</summary>
    public static Image Framed(Image picture) =>
        new Image(TileSprite).Named("Frame").Padding(12).AlignSelf(Align.Center).Holding(picture);

    /// <summary>A round portrait with a white rim.</summary>
    public static Image Avatar(float size, out Image portrait)
    {
        var rim = AvatarRim(size);
        var mask = new Image(Theme.Pill).Tinted(Color.Hex(0xCDE9F7)).Named("Mask").Cover(rim).Clipped(size / 2 - rim);
        portrait = mask.AddChild(new Image(Sprite.Named("person")).Named("Portrait").Cover(new(rim, 2 * rim, rim, 0)));
        return new Image(Theme.Pill).Named("Avatar").Size(size).Holding(mask);
    }

    /// <summary>
    /// Draws the picture of an avatar this many times larger, cut off at the top by this share of it, for a picture that
    /// leaves more room round the face than a portrait does.
    /// </summary>
    public static Image CloserIn(this Image portrait, float avatarSize, float zoom, float cutTop)
    {
        var inside = avatarSize - 2 * AvatarRim(avatarSize);
        var side = inside * zoom;
        var (overhang, top) = ((side - inside) / 2, side * cutTop);
        return portrait.Cover(new(-overhang, -top, -overhang, inside + top - side));
    }

    private static float AvatarRim(float size) => MathF.Round(size / 20);

    /// <summary>A word or number in white on a small coloured pill.</summary>
    public static Image Ribbon(Label text, Color color) =>
        new Image(RibbonSprite)
            .Tinted(color)
            .Named("Ribbon")
            .Padding(16, 4)
            .AlignSelf(Align.Center)
            .Holding(text.Ink(Color.White));

    /// <summary>A red count on its parent's top-right corner, hidden until it has a count.</summary>
    public static CountBadge Badge() => new CountBadge(Caption()).At(Anchor.TopRight, 12, 12).Hidden();

    /// <summary>A white speech bubble whose tail points down.</summary>
    public static UiNode Bubble(params IEnumerable<UiNode?> children) =>
        Stack(
                new Image(BubbleSprite).Named("Body").AsRow().Padding(26, 14).MaxWidth(460).Holding(children),
                Icon("UI/bubble-tail", 32).Named("Tail").At(Anchor.Bottom, 0, -6)
            )
            .Named("Bubble")
            .Padding(0, 0, 0, 22);

    public static Image Spinner(float size = 64) =>
        Icon("spinner", size).Named("Spinner").Animated(Motion.Spin("Spin", 1));

    /// <summary>A prize in front of slowly turning rays.</summary>
    public static UiNode Shining(UiNode prize, float size = 300) =>
        Stack(Icon("UI/rays", size).Named("Rays").Animated(Motion.Spin("Spin", 14)), prize).Named("Prize");

    /// <summary>Throws confetti from the middle of its parent when it is first shown.</summary>
    public static ParticleBurst Confetti()
    {
        var burst = new ParticleBurst(Sprite.Named("UI/confetti"))
        {
            Colors = [Theme.Coral, Theme.Mustard, Theme.Teal, Theme.Lilac, Theme.Sky, Theme.Green],
            ParticleSize = 30,
            Speed = 3400,
            Lifetime = 1.8f,
        };
        burst.Emit(60);
        return burst;
    }
}
