/*
 * Draws the caret and the selection of the text field, and converts between indexes into the text
 * and distances along the line. WidthUpTo measures the text up to an index, and Paint,
 * KeepCaretInView and IndexAt all rest on it. MoveCaret sets the caret, restarts the blink and
 * scrolls the line inside its clipped window, so it must run after the text has changed.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Daro.Engine.Ui;

public partial class TextField
{
    private const float CaretWidth = 3;

    // Stands for a letter the typeface lacks, so that a field holding one never looks empty.
    private const char Missing = '•';
    private const float BlinkSeconds = 1;
    private static readonly Insets PlaceholderBesideCaret = new(3 * CaretWidth, 0, 0, 0);

    private readonly UiNode window;
    private float blinkTime;

    /// <summary>Shown in place of its sprite while it has the keyboard.</summary>
    public Sprite? FocusedSprite { get; set; }

    public Color SelectionColor { get; set; } = Color.White with { A = 0.4f };

    protected override Sprite? ShownSprite => IsFocused ? FocusedSprite ?? Sprite : Sprite;

    private Label Line { get; }

    /// <summary>
    /// Lit for the first 0.6 of each second. MoveCaret sets the time to 0, so a caret that has just
    /// moved shows at once.
    /// </summary>
    private bool IsCaretShown => blinkTime % BlinkSeconds < BlinkSeconds * 0.6f;

    private protected override void OnArranged() => KeepCaretInView();

    protected internal override int Look(Painter painter) =>
        IsFocused
            ? HashCode.Combine(base.Look(painter), caret, selectionAnchor, IsCaretShown, Line.AnchoredPosition.X)
            : base.Look(painter);

    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (!IsFocused)
            return;
        var (box, reach) = (ContentBox, Line.FontSize * Typeface.LineHeight / 2);
        // Clamped to the content box, so a selection that runs past the scrolled view is cut off
        // at its edge.
        float X(int index) => Math.Clamp(box.Left + Line.AnchoredPosition.X + WidthUpTo(index), box.Left, box.Right);
        var mark = new SKRect(X(Selection.Start), box.MidY - reach, X(Selection.End), box.MidY + reach);
        if (caret != selectionAnchor)
            painter.Canvas.DrawRect(mark, painter.Fill(SelectionColor));
        else if (IsCaretShown)
            painter.Canvas.DrawRect(mark with { Right = mark.Left + CaretWidth }, painter.Fill(Line.Color));
    }

    private void MoveCaret(int index, bool select)
    {
        (caret, blinkTime) = (index, 0);
        if (!select)
            selectionAnchor = index;
        KeepCaretInView();
    }

    private void KeepCaretInView()
    {
        // Room leaves space for the caret itself at the right edge of the window.
        var (x, room) = (WidthUpTo(caret), MathF.Max(0, window.Size.X - CaretWidth));
        // Scrolls no further than the caret needs: with room 200, scroll 0 and the caret at 350,
        // the scroll becomes 150. The next clamp stops at the end of the text, so deleting letters
        // leaves no needless gap on the right.
        var scroll = Math.Clamp(-Line.AnchoredPosition.X, x - room, x);
        Line.AnchoredPosition = new Vector2(-Math.Clamp(scroll, 0, MathF.Max(0, WidthUpTo(text.Length) - room)), 0);
    }

    private float WidthUpTo(int index)
    {
        // Measures the real text with the same substitute that Shown uses, so the widths match the
        // letters on screen.
        var (typeface, width) = (Line.Bold ? Typeface.Bold : Typeface.Medium, 0f);
        foreach (var letter in text.AsSpan(0, index).EnumerateRunes())
            width += typeface.Glyph(Typeface.CanDraw(letter.Value) ? letter.Value : Missing).Advance;
        return width * Line.FontSize;
    }

    /// <summary>
    /// Swaps rune for rune. A surrogate pair can become a single mark, so indexes into the text
    /// don't fit the shown string.
    /// </summary>
    private static string Shown(string text)
    {
        var shown = new StringBuilder(text.Length);
        foreach (var letter in text.EnumerateRunes())
            shown.Append(Typeface.CanDraw(letter.Value) ? letter : new Rune(Missing));
        return shown.ToString();
    }

    private int IndexAt(Vector2 screenPoint)
    {
        // The line itself moves when scrolled, so its own coordinates already include the scroll.
        var x = Line.FromScreen(screenPoint).X;
        // Only starts of whole text elements and the end of the text qualify, so a click can't
        // land inside a combined letter. Empty text gives 0.
        return StringInfo
            .ParseCombiningCharacters(text)
            .Append(text.Length)
            .MinBy(index => MathF.Abs(WidthUpTo(index) - x));
    }
}
