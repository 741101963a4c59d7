/*
 * Edits a single line of text, with the caret and the selection kept as UTF-16 indexes into it.
 * Type sends each keystroke to Insert, Shortcut or Edit, and typing, pasting and deleting all end
 * in Insert, which replaces the selection and passes the result to Write. Write alone changes the
 * text, then updates the shown line, the placeholder and the caret before it raises Changed.
 */
using System.Globalization;

namespace Daro.Engine.Ui;

/// <summary>One line of the player's own text. Tab moves to the next field of the same canvas.</summary>
public partial class TextField : Image
{
    private string text = "";
    private int caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves. It may lie on either side of
    /// the caret, and equals it when nothing is selected.
    /// </summary>
    private int selectionAnchor;

    public TextField(Sprite? sprite, Label line, Label placeholder)
        : base(sprite)
    {
        Name = "Input";
        (Line, Placeholder) = (line, placeholder);
        // The window clips the line, which slides inside it when the text is wider than the field.
        window = new UiNode("Text Area").Stretch().Clipped().Holding(line.At(Anchor.Left));
        this.Holding(placeholder.Named("Placeholder").Stretch(), window);
        PointerDown.Add(OnPointerDown);
        // Extends the selection from the anchor that the press set.
        PointerMoved.Add(press => MoveCaret(IndexAt(press.Position), select: true));
        EveryFrame(() =>
        {
            blinkTime += App.FrameSeconds;
            // The caret stands at the start of an empty field, so the placeholder steps aside for it.
            Placeholder.Margin = IsFocused ? PlaceholderBesideCaret : default;
        });
    }

    /// <summary>Raised for every change of the text, also one made from code.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>The player pressed Enter.</summary>
    public Signal Submitted { get; } = new();

    private Label Placeholder { get; }

    /// <summary>The most UTF-16 units that the player can put in.</summary>
    public int MaxLength { get; set; } = 256;

    public string Text
    {
        get => text;
        // Goes past Insert, so neither MaxLength nor the removal of control characters applies to
        // text set from code. The caret goes to the end.
        set => Write(value, value.Length);
    }

    private bool IsFocused => App.Current.Ui.Focused == this;

    private (int Start, int End) Selection => (Math.Min(caret, selectionAnchor), Math.Max(caret, selectionAnchor));

    /// <summary>
    /// Falls back to 0 when the caret is already at the start.
    /// </summary>
    private int PreviousLetter => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);

    /// <summary>
    /// At the end of the text the next element has length 0, so the caret stays there.
    /// </summary>
    private int NextLetter => caret + StringInfo.GetNextTextElementLength(text, caret);

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void Focus()
    {
        App.Current.Ui.Focused = this;
        SelectAll();
    }

    internal void Type(Keystroke stroke)
    {
        if (stroke.Text is { } typed)
            Insert(typed);
        else if (stroke.Shortcut)
            Shortcut(stroke.Key);
        else
            Edit(stroke.Key, stroke.Shift);
    }

    private void Edit(Key key, bool shift)
    {
        // Without Shift, an arrow key drops the selection and goes to its edge instead of one
        // letter on: with 1 to 4 selected, Left gives 1 and Right gives 4.
        var collapse = !shift && caret != selectionAnchor;
        switch (key)
        {
            case Key.Left:
                MoveCaret(collapse ? Selection.Start : PreviousLetter, shift);
                break;
            case Key.Right:
                MoveCaret(collapse ? Selection.End : NextLetter, shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // Moves only the caret, so that the letter beside it becomes the selection that
                // Insert then removes. At the edge of the text the selection stays empty and
                // nothing changes.
                if (caret == selectionAnchor)
                    caret = key == Key.Backspace ? PreviousLetter : NextLetter;
                Insert("");
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.Enter:
                // Lets go of the keyboard, or a second Enter would submit again from behind the answer's pop-up.
                App.Current.Ui.Focused = null;
                Submitted.Raise();
                break;
            case Key.Escape:
                App.Current.Ui.Focused = null;
                break;
        }
    }

    private void Shortcut(Key key)
    {
        if (key == Key.A)
            SelectAll();
        // With nothing selected, the clipboard keeps what it had.
        if (key is Key.C or Key.X && caret != selectionAnchor)
            App.Current.Input.Clipboard.Text = text[Selection.Start..Selection.End];
        if (key is Key.X or Key.V)
            Insert(key == Key.V ? App.Current.Input.Clipboard.Text : "");
    }

    private void SelectAll()
    {
        // Set first, because a selecting move leaves the anchor alone.
        selectionAnchor = 0;
        MoveCaret(text.Length, select: true);
    }

    private void Insert(string typed)
    {
        var (start, end) = Selection;
        typed = string.Concat(typed.Where(letter => !char.IsControl(letter)));
        // The selected text is about to go, so its length counts as free: with a limit of 256, 250
        // units and 10 of them selected, 16 fit. Text set from code may exceed the limit, hence
        // the floor of 0.
        var room = Math.Max(0, MaxLength - (text.Length - (end - start)));
        // Cuts at the start of a text element, so that no letter is split: two plain letters and a
        // two-unit emoji in a room of 3 are cut to the two letters. Index 0 qualifies at worst.
        if (typed.Length > room)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).Last(index => index <= room)];
        Write(text[..start] + typed + text[end..], start + typed.Length);
    }

    private void Write(string value, int newCaret)
    {
        // Compared before the assignment below overwrites the old text.
        var changed = text != value;
        Line.PlainText = Shown(text = value);
        Placeholder.Active = value.Length == 0;
        // Needs the new text in place, since it measures up to the new caret.
        MoveCaret(newCaret, select: false);
        if (changed)
            Changed.Raise(value);
    }

    private void FocusNeighbour(int step)
    {
        // Climbs to the topmost UI node, so that the search covers the whole canvas.
        Node root = this;
        while (root.Parent is UiNode parent)
            root = parent;
        var fields = root.SelfAndDescendants().OfType<TextField>().Where(field => field.Responds).ToList();
        // Adding the count keeps the index from going negative: of three fields, a step back from
        // the first gives (0 - 1 + 3) % 3 = 2, the last.
        fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Focus();
    }

    private void OnPointerDown(Press press)
    {
        press.Claim(this);
        App.Current.Ui.Focused = this;
        MoveCaret(IndexAt(press.Position), select: false);
    }
}
