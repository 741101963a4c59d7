using System.Globalization;

namespace Daro.Content.Icons;

/// <summary>
/// The hall of fame's podium in gold, silver and bronze: for each step its lit top, seen from a little above, and the
/// shaded front under it, all as wide as each other so that they stand side by side; and the soft shadow that one, two
/// or three steps cast on the paper. The winner's step stands in the middle, so the tops beside it narrow towards it as
/// they run back, and the bronze lies in the shade of the gold.
/// </summary>
internal sealed class PodiumSteps : IResourceSource
{
    private const int Width = 260;
    private const int ShadowHeight = 40;
    private const int ShadowOverhang = 40;
    private const string Shade = "#2A1D4D";

    // Soft edges are drawn as this many layers, each adding a little dark, as the picture renderer has no blur.
    private const int SoftLayers = 10;

    private static readonly Step[] Steps =
    [
        new(
            Front: 166,
            Top: 30,
            BackLeft: 9,
            BackRight: 9,
            Face: "E8AE2F",
            Lit: "F7D46C",
            Shine: "FFEDB0",
            Foot: "C38A1C"
        ),
        new(
            Front: 118,
            Top: 34,
            BackLeft: 26,
            BackRight: 0,
            Face: "A3BBD3",
            Lit: "D5E2EE",
            Shine: "F3F8FC",
            Foot: "7D95B0"
        ),
        new(
            Front: 82,
            Top: 38,
            BackLeft: 0,
            BackRight: 26,
            Face: "CD8659",
            Lit: "E9AE82",
            Shine: "F8D3B2",
            Foot: "A4633E"
        ),
    ];

    public void Register(ResourceIndex index)
    {
        foreach (var (step, place) in Steps.Select((step, at) => (step, at + 1)))
        {
            Add(index, $"top-{place}", () => TopOf(step));
            Add(index, $"front-{place}", () => FrontOf(step));
            // The shadow of a podium with this many steps.
            Add(index, $"shadow-{place}", () => ShadowUnder(place));
        }
    }

    private static void Add(ResourceIndex index, string name, Func<string> drawing) =>
        index.Add<Sprite>($"UI/podium/{name}", () => new SvgSprite($"podium-{name}", drawing));

    // The top's corners are rounded by a stroke of its own colour, so the outline runs half a stroke inside the box.
    private static string TopOf(Step step)
    {
        var (top, right) = (step.Top, Width - step.BackRight);
        var outline = Invariant($"M2 {top}H{Width - 2}L{right - 2} 2H{step.BackLeft + 2}Z");
        var seam =
            step.BackRight == 0 ? SeamShade(Width - 18, 18, 0.12)
            : step.BackLeft == 0 ? SeamShade(0, 44, 0.18)
            : "";
        return Invariant(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {top}">
              <defs><clipPath id="top"><path d="{outline}"/></clipPath></defs>
              <path d="{outline}" fill="#{step.Lit}" stroke="#{step.Lit}" stroke-width="4" stroke-linejoin="round"/>
              <g clip-path="url(#top)">
                <ellipse cx="{Width * 0.42}" cy="{top * 0.5}" rx="78" ry="{top * 0.22}" fill="#FFFFFF" opacity="0.28"/>
                {seam}
              </g>
              <path d="M4 {top - 1.5}H{Width - 4}" stroke="#{step.Shine}" stroke-width="3" stroke-linecap="round"/>
            </svg>
            """
        );

        // Darkest where the step meets the taller one beside it, fading out over this width.
        string SeamShade(int from, int width, double darkest) =>
            string.Concat(
                Enumerable
                    .Range(1, SoftLayers)
                    .Select(layer =>
                    {
                        var reach = width * layer / SoftLayers;
                        var x = from == 0 ? 0 : from + width - reach;
                        return Invariant(
                            $"""<rect x="{x}" width="{reach}" height="{top}" fill="{Shade}" opacity="{darkest / SoftLayers}"/>"""
                        );
                    })
            );
    }

    private static string FrontOf(Step step)
    {
        var height = step.Front;
        return Invariant(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {height}">
              <defs>
                <clipPath id="front">
                  <path d="M0 0H{Width}V{height - 12}Q{Width} {height} {Width - 12} {height}H12Q0 {height} 0 {height
                - 12}Z"/>
                </clipPath>
              </defs>
              <g clip-path="url(#front)">
                <rect width="{Width}" height="{height}" fill="#{step.Face}"/>
                <rect y="{height * 0.4}" width="{Width}" height="{height * 0.6}" fill="#{step.Foot}" opacity="0.07"/>
                <rect y="{height * 0.6}" width="{Width}" height="{height * 0.4}" fill="#{step.Foot}" opacity="0.07"/>
                <rect y="{height * 0.8}" width="{Width}" height="{height * 0.2}" fill="#{step.Foot}" opacity="0.07"/>
                <path d="M58 0H106L62 {height}H14Z" fill="#FFFFFF" opacity="0.16"/>
                <path d="M120 0H134L90 {height}H76Z" fill="#FFFFFF" opacity="0.13"/>
                <rect width="{Width}" height="7" fill="#{step.Shine}" opacity="0.75"/>
                <rect y="{height - 20}" width="{Width}" height="2" fill="#{step.Shine}" opacity="0.4"/>
                <rect y="{height - 18}" width="{Width}" height="18" fill="#{step.Foot}"/>
                <rect width="3" height="{height}" fill="{Shade}" opacity="0.14"/>
                <rect x="{Width - 3}" width="3" height="{height}" fill="{Shade}" opacity="0.14"/>
              </g>
            </svg>
            """
        );
    }

    /// <summary>A shadow as layered pills, each smaller and adding to the dark at its middle.</summary>
    private static string ShadowUnder(int steps)
    {
        var width = steps * Width + 2 * ShadowOverhang;
        var layers = Enumerable
            .Range(0, SoftLayers)
            .Select(layer =>
            {
                var (x, y) = (layer * 6, layer * ShadowHeight / (2f * SoftLayers + 2));
                var height = ShadowHeight - 2 * y;
                return Invariant(
                    $"""<rect x="{x}" y="{y}" width="{width - 2 * x}" height="{height}" rx="{height / 2}" fill="{Shade}" opacity="0.04"/>"""
                );
            });
        return Invariant(
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {ShadowHeight}">{string.Concat(layers)}</svg>"""
        );
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <param name="Front">How tall the front is.</param>
    /// <param name="Top">How deep the top looks: the lower the step, the more of its top shows.</param>
    /// <param name="BackLeft">How far in from the front's corner the top's back corner lies, on the left.</param>
    /// <param name="BackRight">The same on the right.</param>
    private sealed record Step(
        int Front,
        int Top,
        int BackLeft,
        int BackRight,
        string Face,
        string Lit,
        string Shine,
        string Foot
    );
}
