using SkiaSharp;

namespace Daro.Game.Economy;

/// <summary>A shop cell's picture, with a spinner in its place until its model has been drawn.</summary>
public sealed class ShopPreview : Image
{
    private const float SpinnerSize = 44;
    private const float DegreesPerSecond = 360;

    /// <summary>The path of a sprite that is loaded only once the cell scrolls into view, or nearly.</summary>
    public string? Source { get; set; }

    private bool IsWaiting => Sprite is ModelSprite model && !ModelPictures.Current.Has(model);

    protected override int Look(Painter painter)
    {
        if (Source is not null && painter.MayLoad())
            LoadSource();
        return HashCode.Combine(base.Look(painter), IsWaiting ? App.Current.Frame : 0);
    }

    protected override void Paint(Painter painter)
    {
        LoadSource();
        base.Paint(painter);
        if (!IsWaiting)
            return;

        var box = SKRect.Create(Box.MidX - SpinnerSize / 2, Box.MidY - SpinnerSize / 2, SpinnerSize, SpinnerSize);
        painter.Canvas.RotateDegrees(App.Current.Seconds * DegreesPerSecond, box.MidX, box.MidY);
        Sprite.Named("spinner")?.Paint(painter, box, Color.White);
    }

    private void LoadSource()
    {
        if (Source is not null)
            (Sprite, Source) = (Sprite.Named(Source), null);
    }
}
