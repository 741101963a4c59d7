using SkiaSharp;

namespace Daro.Game.Economy;

/// <summary>A cork board in a wooden frame: a tan face flecked with darker and lighter grains, the same every time.</summary>
internal sealed class CorkSprite() : Sprite("cork")
{
    private const float Radius = 28;
    public const float FrameWidth = 12;

    // About one grain to every 900 square units of cork.
    private const float AreaPerGrain = 900;

    private static readonly Color Frame = Color.Hex(0x9A6444);
    private static readonly Color FrameLip = Color.Hex(0x7A4C33);
    private static readonly Color Face = Color.Hex(0xD9A066);
    private static readonly Color[] Grains = [Color.Hex(0xB97F4A), Color.Hex(0xC98E57), Color.Hex(0xEAC08E)];

    private readonly PanelSprite board = new(Face, Radius, "cork-board")
    {
        Rim = (Frame, FrameWidth),
        Lip = (FrameLip, Theme.LipDepth),
    };

    public override void Paint(Painter painter, SKRect box, Color tint)
    {
        board.Paint(painter, box, tint);
        var cork = SKRect.Inflate(box with { Bottom = box.Bottom - Theme.LipDepth }, -FrameWidth, -FrameWidth);
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(cork, Radius - FrameWidth), antialias: true);
        var count = (int)(cork.Width * cork.Height / AreaPerGrain);
        for (var i = 0; i < count; i++)
        {
            var (x, y, size) = (Noise(i, 1), Noise(i, 2), Noise(i, 3));
            var paint = painter.Fill(Grains[i % Grains.Length] with { A = tint.A * 0.8f });
            canvas.DrawOval(
                cork.Left + x * cork.Width,
                cork.Top + y * cork.Height,
                2 + 3 * size,
                1.5f + 2 * size,
                paint
            );
        }
        canvas.Restore();
    }

    /// <summary>A fixed number from 0 to 1 for each grain and purpose, so that the board never shimmers.</summary>
    private static float Noise(int grain, int purpose)
    {
        var hash = (uint)(grain * 73_856_093) ^ (uint)(purpose * 19_349_663);
        hash = (hash ^ (hash >> 13)) * 1_274_126_177u;
        return (hash ^ (hash >> 16)) % 10_000 / 10_000f;
    }
}
