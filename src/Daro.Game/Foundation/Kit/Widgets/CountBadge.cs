namespace Daro.Game.Foundation.Kit;

/// <summary>
/// A red dot with a number in it. It fades while a window cuts across it, as when a window covers its button but not
/// the corner that it hangs past.
/// </summary>
public sealed class CountBadge : Image
{
    private static readonly Sprite Dot = new PanelSprite(Theme.Red, PanelSprite.Round, "badge")
    {
        Rim = (Color.White, 3),
    };

    internal CountBadge(Label label)
        : base(Dot)
    {
        Label = label.Named("Count").Ink(Color.White);
        this.Named("Badge")
            .Height(42)
            .MinWidth(42)
            .Padding(11, 0)
            .Holding(label)
            .With(new FadesWhileCovered(WindowEdges.CutAcross));
    }

    public Label Label { get; }

    /// <summary>Zero hides the badge.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            Active = value > 0;
            Label.Text = value.ToString();
        }
    }
}
