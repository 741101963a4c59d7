/*
 * Paints the pictures shown on screens and registers them as textures. The Channels and Waves
 * tables pair a name with a drawing method, and both the public path lists and Register read from
 * them, so an entry added to a table is listed and registered together. Register hands over a
 * function for each path, which calls Screen to run the drawing on a Sketch 100 units wide and 60
 * high. In each drawing the order of strokes matters, because later ones cover earlier ones.
 */
using static Daro.Content.Palette;

namespace Daro.Content.Furnishings;

/// <summary>What televisions, computers and the arcade machine show.</summary>
internal sealed class ScreenPictures : IResourceSource
{
    private const int Pixels = 192;
    /// <summary>
    /// In picture units, not pixels: 192 pixels across 100 units gives 115 pixels for these 60,
    /// after rounding.
    /// </summary>
    private const double Height = 60;

    /// <summary>
    /// This table and Waves must stay above the lists built from them, since static initialisers
    /// run in the order they are written and a list placed first would read null.
    /// </summary>
    private static readonly (string Name, Action<Sketch> Draw)[] Channels =
    [
        ("news", News),
        ("weather", Weather),
        ("football", Football),
        ("nature", Nature),
    ];

    private static readonly (string Name, Action<Sketch> Draw)[] Waves =
    [
        ("arcade0", s => Arcade(s, 0)),
        ("arcade1", s => Arcade(s, 1)),
        ("arcade2", s => Arcade(s, 2)),
    ];

    /// <summary>The pictures a television runs through. Each is painted when it is first shown.</summary>
    public static IReadOnlyList<string> Programme { get; } = [.. Channels.Select(channel => PathOf(channel.Name))];

    public static IReadOnlyList<string> ArcadeGame { get; } = [.. Waves.Select(wave => PathOf(wave.Name))];

    public void Register(ResourceIndex index)
    {
        // The two computer screens use a different kind of path, so they are registered by hand
        // and stay out of the television's programme.
        index.Add(FurniturePaths.ComputerScreen("game"), () => Screen("game", Platformer));
        index.Add(FurniturePaths.ComputerScreen("chat"), () => Screen("chat", Chat));
        foreach (var (name, draw) in Channels.Concat(Waves))
            index.Add(PathOf(name), () => Screen(name, draw));
    }

    /// <summary>
    /// Listing and registration both come through here, so that a listed path matches a registered
    /// one.
    /// </summary>
    private static string PathOf(string name) => FurniturePaths.ScreenPicture(name);

    private static Texture Screen(string name, Action<Sketch> draw) => Sketch.Paint(name, Pixels, Height, draw);

    /// <summary>
    /// The desk is drawn after the presenter and covers the body from 48 down, though the body runs
    /// on to 56.
    /// </summary>
    private static void News(Sketch s) =>
        s.Fade(Denim, Navy)
            .Rect(Sky, 56, 8, 36, 26, 3)
            .Dot(Snow, 74, 21, 9)
            .Path(Leaf, "M69 16q6-3 6 3t5 5q-4 6-7 1t-4-9Z")
            .Rect(Coral, 17, 32, 28, 24, 10)
            .Dot(Walnut, 31, 20, 11)
            .Dot(Birch, 31, 23, 8.5)
            .Dot(Ink, 28, 23, 1)
            .Dot(Ink, 34, 23, 1)
            .Rect(Snow, 0, 48, 100, 12)
            .Rect(Cherry, 0, 48, 20, 12)
            .Path(Steel, "M26 54h30M62 54h30", 3);

    private static void Weather(Sketch s) =>
        s.Fade(Sky, Ice)
            .Path(Lawn, "M8 44q-2-22 22-20t34-4 28 16-18 18-36-2-30-8Z")
            .Star(Tangerine, 30, 20, 15, 10)
            .Dot(Mustard, 30, 20, 8)
            .Cloud(Snow, 68, 22, 14)
            .Path(Denim, "M60 35l-2 6M68 35l-2 6M76 35l-2 6", 2);

    /// <summary>
    /// Stripes 10 wide at every 20 leave the darker grass between them. Players are squeezed from
    /// 0-100 to 10-90 to keep them within the touchlines, and alternate indices give five to each
    /// team.
    /// </summary>
    private static void Football(Sketch s) =>
        s.Fill(Leaf)
            .Times(5, i => s.Rect(Lawn, i * 20, 0, 10, Height))
            .Rect(Snow, 5, 5, 90, 50, 0, 1)
            .Path(Snow, "M50 5v50M5 18h12v24H5M95 18H83v24h12", 1)
            .Dot(Snow, 50, 30, 9, 1)
            .Strew(10, 10, 50, (x, y, i) => s.Dot(i % 2 == 0 ? Cherry : Navy, 10 + x * .8, y, 2.8))
            .Dot(Snow, 62, 36, 2);

    private static void Nature(Sketch s) =>
        s.Fade(Teal, Navy)
            .Path(Sand, "M0 54q25-8 50-2t50-2v10H0Z")
            .Path(Lawn, "M10 56q-5-8 0-14t0-14M88 54q5-6 0-12t0-10", 3)
            .Path(Coral, "M60 28l14-10v20Z")
            .Oval(Tangerine, 48, 28, 17, 11)
            .Path(Snow, "M47 18q4 10 0 20M56 20q2 8 0 16", 3)
            .Dot(Ink, 38, 26, 1.6)
            .Times(3, i => s.Dot(Ice, 26 - i * 2, 20 - i * 6, 1.4 + i * .4, .7));

    private static void Platformer(Sketch s) =>
        s.Fade(Lilac, Rose)
            .Cloud(Snow, 20, 10, 9)
            .Rect(Walnut, 0, 48, 44, 12)
            .Rect(Lawn, -2, 45, 48, 5, 2)
            .Rect(Walnut, 60, 36, 40, 24)
            .Rect(Lawn, 58, 33, 44, 5, 2)
            .Rect(Teal, 38, 22, 12, 12, 4)
            .Dot(Snow, 46, 26, 2)
            .Times(3, i => s.Star(Butter, 66 + i * 11, 22, 4.5));

    private static void Chat(Sketch s) =>
        s.Fill(Cream)
            .Rect(Lilac, 0, 0, 100, 9)
            .Times(
                3,
                i =>
                {
                    // Only the middle message is the user's own, so it takes the right side and
                    // the other colours.
                    bool mine = i == 1;
                    // Bubbles start at 13, 28 and 43 and are 12 high, so the last ends at 55,
                    // inside the picture.
                    double y = 13 + i * 15;
                    s.Dot(mine ? Coral : Mustard, mine ? 90 : 10, y + 6, 5)
                        .Rect(mine ? Teal : Sky, mine ? 36 : 19, y, 45, 12, 5)
                        .Path(Snow, $"M{(mine ? 42 : 25)} {y + 6}h{32 - i * 6}", 2.5);
                }
            );

    /// <summary>
    /// Each frame removes two bricks from the end of the bottom row (15, 13, 11) and moves the
    /// paddle right by 22, while the ball goes from 44 up to 35 and back. Strew uses a fixed
    /// formula, so the stars hold still between frames. A fourth frame would carry the paddle past
    /// the right edge, to 108.
    /// </summary>
    private static void Arcade(Sketch s, int frame) =>
        s.Fill(Ink)
            .Strew(16, 0, Height, (x, y, _) => s.Dot(Steel, x, y, .6))
            .Times(15 - frame * 2, i => s.Rect(Trinkets.Bright(i / 5), 8 + i % 5 * 17, 5 + i / 5 * 8, 15, 6, 1.5))
            .Rect(Snow, 20 + frame * 22, 52, 22, 4, 2)
            .Dot(Butter, 36 + frame * 16, 44 - frame % 2 * 9, 2.5);
}
