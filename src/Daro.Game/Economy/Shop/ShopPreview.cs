using SkiaSharp;

namespace Daro.Game.Economy;

/// <summary>A shop cell's picture, with a spinner in its place until its model has been drawn.</summary>
internal sealed class ShopPreview : Image
{
    private const float SpinnerSize = 44;
    private const float DegreesPerSecond = 360;

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (Sprite is not ModelSprite model || ModelPictures.Current.Has(model))
            return;

        var box = SKRect.Create(Box.MidX - SpinnerSize / 2, Box.MidY - SpinnerSize / 2, SpinnerSize, SpinnerSize);
        painter.Canvas.RotateDegrees(App.Current.Seconds * DegreesPerSecond, box.MidX, box.MidY);
        Sprite.Named("spinner")?.Paint(painter, box, Color.White);
    }
}
