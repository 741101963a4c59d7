namespace Daro.Engine.Ui;

/// <summary>A button that shows the chosen option and, when clicked, lists them all below itself.</summary>
public class Dropdown : Button
{
    private const int AboveEverything = 10_000;
    private const float ListGap = 8;

    private readonly Label caption;
    private readonly UiNode list;
    private readonly Canvas layer;
    private readonly Func<string, bool, Button> buildOption;

    /// <param name="caption">A label of its own that shows the chosen option.</param>
    /// <param name="list">The empty panel that the options are put into.</param>
    /// <param name="buildOption">Makes the button of one option, told whether it is the chosen one.</param>
    public Dropdown(Sprite? sprite, Label caption, UiNode list, Func<string, bool, Button> buildOption)
        : base(sprite)
    {
        Name = "Dropdown";
        (this.caption, this.list, this.buildOption) = (caption, list, buildOption);
        var elsewhere = new UiNode("Elsewhere").Cover(-AboveEverything);
        layer = new Canvas("List", AboveEverything).Cover().Hidden();
        AddChild(layer.Holding(elsewhere, list.At(Anchor.Bottom, 0, -ListGap).Pivot(Anchor.Top)));
        elsewhere.Tapped.Add(Close);
        Pressed.Add(Open);
    }

    /// <summary>Raised with the new index, also when it is set from code.</summary>
    public Signal<int> Changed { get; } = new();

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    public int Value
    {
        get;
        private set
        {
            var before = field;
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            caption.Text = Options.Count > 0 ? Options[field] : "";
            if (field != before)
                Changed.Raise(field);
        }
    }

    private void Open()
    {
        list.MinWidth = Size.X;
        list.Refill(Options.Select(Option));
        layer.Active = true;
    }

    private void Close() => layer.Active = false;

    private Button Option(string text, int index)
    {
        var button = buildOption(text, index == Value).Named($"Option{index}");
        button.Clicked.Add(Close);
        button.Clicked.Add(() => Value = index);
        return button;
    }
}
