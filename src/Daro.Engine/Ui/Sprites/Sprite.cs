using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>A named picture for the UI. It never changes, so games may share it.</summary>
public abstract class Sprite(string name)
{
    /// <summary>The sheet of the sprites that are asked for by name alone, in code and inside texts.</summary>
    public const string CommonSheet = "Icons/common";

    public string Name { get; } = name;

    /// <summary>Its natural size, or zero if it has no shape of its own and fills any box.</summary>
    public virtual Vector2 Size => Vector2.Zero;

    /// <summary>A white symbol, meant to be tinted like the text beside it.</summary>
    public virtual bool IsGlyph => false;

    /// <summary>A sprite of the common sheet by its name, or any other by its resource path.</summary>
    public static Sprite? Named(string name) =>
        Resources.Load<Sprite>(name.Contains('/') ? name : $"{CommonSheet}/{name}");

    /// <summary>The sprite of a sheet such as "Icons/meals", or null where the sheet may lack it.</summary>
    public static Sprite? Find(string sheet, string name) => Resources.Find<Sprite>($"{sheet}/{name}");

    /// <summary>The largest box of the sprite's proportions in the middle of the given one.</summary>
    internal SKRect Fit(SKRect box)
    {
        if (Size == Vector2.Zero)
            return box;
        var size = Size * MathF.Min(box.Width / Size.X, box.Height / Size.Y);
        return SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y);
    }

    /// <summary>For a sprite whose picture comes later or changes, which picture painting the box would show.</summary>
    internal virtual int Look(Painter painter, SKRect box) => 0;

    /// <summary>Fills the box, with its colours multiplied by the tint.</summary>
    public abstract void Paint(Painter painter, SKRect box, Color tint);
}
