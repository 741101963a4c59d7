using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>A whole texture as a sprite: a portrait, a photo, a paint sample.</summary>
public sealed class TextureSprite(Texture texture) : Sprite(texture.Name)
{
    public override Vector2 Size => new(texture.Width, texture.Height);

    public override void Paint(Painter painter, SKRect box, Color tint) =>
        painter.DrawImage(texture.Image, SKRect.Create(texture.Width, texture.Height), box, tint);
}
