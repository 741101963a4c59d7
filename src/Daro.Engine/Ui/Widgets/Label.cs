using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>
/// Text with the markup of <see cref="RichText"/>. It takes the room it needs; given less, it wraps if it may, then
/// shrinks down to <see cref="MinFontSize"/>, then ends in an ellipsis.
/// </summary>
public class Label(string text = "") : UiNode("Text")
{
    private readonly TextBlock block = new();
    private readonly TextDrawing drawing = new();
    private string text = text;
    private bool markup = true;
    private bool parsed;
    private bool drawn;
    private int shapes;

    public string Text
    {
        get => text;
        set => SetText(value, withMarkup: true);
    }

    /// <summary>The text shown letter for letter, never read as markup: for whatever a player has typed.</summary>
    public string PlainText
    {
        get => text;
        set => SetText(value, withMarkup: false);
    }

    public float FontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 28;
    public float MinFontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 20;
    public bool Bold
    {
        get;
        set => Restyle(ref field, value);
    }
    public bool Wraps
    {
        get;
        set => Restyle(ref field, value);
    }
    public Align TextAlign
    {
        get;
        set => Restyle(ref field, value);
    } = Align.Start;
    public Color Color { get; set; } = Color.White;

    /// <summary>A rim round the letters, for text that lies straight on the world.</summary>
    public Color? Outline { get; set; }

    /// <summary>The text is cut short in the room that the last layout gave it.</summary>
    public bool Overflows => text.Length > 0 && !Fit(out _);

    /// <summary>Where on the screen the text itself lies, which may be less than the label's whole box.</summary>
    public ScreenRect TextRect
    {
        get
        {
            RebuildLayout();
            var box = ContentBox;
            Fit(out var scale);
            var size = new Vector2(
                MathF.Min(block.Width * scale, box.Width),
                MathF.Min(block.Height * scale, box.Height)
            );
            var corner =
                new Vector2(box.Left, box.Top)
                + (new Vector2(box.Width, box.Height) - size) * new Vector2(TextAlign.Share(), Align.Center.Share());
            return ScreenRect.Around(SKRect.Create(corner.X, corner.Y, size.X, size.Y), ToScreen);
        }
    }

    private TextBlock Block
    {
        get
        {
            if (!parsed)
                RichText.Parse(text, markup, FontSize, Bold, block.Glyphs);
            parsed = true;
            return block;
        }
    }

    // Held to a narrower width, a label that wraps is as wide as its longest line there.
    private protected override float MeasureWidth()
    {
        Block.BreakLines(Wraps ? MathF.Max(0, MaxWidth - Padding.Horizontal) : float.PositiveInfinity, FontSize);
        return MathF.Ceiling(block.Width);
    }

    private protected override float MeasureHeight(float width)
    {
        Block.BreakLines(Wraps ? width : float.PositiveInfinity, FontSize);
        return block.Height;
    }

    private protected override void OnArranged() => Reshape();

    protected internal override int Look(Painter painter) => HashCode.Combine(shapes, Color, Outline);

    protected internal override void Paint(Painter painter)
    {
        if (!drawn)
        {
            Fit(out var scale);
            drawing.Build(block, scale, ContentBox, new Vector2(TextAlign.Share(), Align.Center.Share()));
            drawn = true;
        }
        drawing.Paint(painter, Color, Outline, FontSize / 4);
    }

    private bool Fit(out float scale)
    {
        var box = ContentBox;
        for (var size = FontSize; ; size--)
        {
            scale = size / FontSize;
            var smallest = size - 1 < MinFontSize;
            Block.BreakLines(Wraps ? box.Width / scale : float.PositiveInfinity, FontSize);
            if (block.FitsIn(box.Width / scale, box.Height / scale) && (smallest || !block.SplitsAWord))
                return true;
            if (smallest)
                return false;
        }
    }

    private void SetText(string? value, bool withMarkup)
    {
        Restyle(ref text, value ?? "");
        Restyle(ref markup, withMarkup);
    }

    private void Restyle<T>(ref T slot, T value)
    {
        if (Change(ref slot, value))
        {
            parsed = false;
            Reshape();
        }
    }

    private void Reshape()
    {
        drawn = false;
        shapes++;
    }
}
