/*
 * Registers the easel's pictures as resources, one for each level and phase. A picture is
 * cumulative: it starts from a plain Snow ground and repeats the sittings up to its phase, so each
 * later phase contains the earlier ones. The table holds only drawing steps; Register turns them
 * into named entries, and the painting itself is left to the callback given to the index.
 */
using static Daro.Content.Palette;

namespace Daro.Content.Furnishings;

/// <summary>The painting on the easel: a subject for each of three levels of skill, each laid on in three sittings.</summary>
internal sealed class EaselStages : IResourceSource
{
    /// <summary>
    /// Indexed by level, then by sitting. Order matters within a level, since later strokes cover
    /// earlier ones: a sitting that opens with a Fade has to come first.
    /// </summary>
    private static readonly Action<Sketch>[][] Sittings =
    [
        [
            s => s.Path(Leaf, "M4 68q24-6 46 0t46-2", 6).Dot(Mustard, 84, 14, 8),
            s => s.Rect(Coral, 26, 38, 32, 27).Path(Cherry, "M21 38L42 18 63 38Z"),
            s =>
                s.Rect(Walnut, 44, 48, 9, 17)
                    .Rect(Sky, 30, 44, 9, 9)
                    .Dot(Ink, 76, 46, 4, 1.5)
                    .Path(Ink, "M76 50v9l-4 7m4-7 4 7M70 53h12", 1.5)
                    .Cloud(Sky, 16, 11, 9),
        ],
        [
            s => s.Fade(Lilac, Rose).Rect(Oak, 0, 60, 100, 18),
            s => s.Path(Pine, "M50 48L34 24M50 48V16M50 48l17-22", 2).Path(Teal, "M43 42h14q10 20-1 26H44q-11-6-1-26Z"),
            s =>
                s.Flower(Mustard, Walnut, 33, 23, 11, 9)
                    .Flower(Snow, Mustard, 51, 15, 10, 7)
                    .Flower(Coral, Butter, 68, 25, 11)
                    .Path(Mint, "M44 50q-3 7-1 12", 2)
                    .Dot(Cherry, 72, 64, 5),
        ],
        [
            s => s.Fade(Plum, Tangerine).Dot(Butter, 60, 38, 11),
            s =>
                s.Path(Navy, "M0 50L20 20l16 20 10-8 14 18 20-24 20 18v8H0Z")
                    .Path(Snow, "M20 20l7 9-6-2-7 2ZM80 26l7 6-7-1-5 1Z")
                    .Rect(Denim, 0, 50, 100, 28),
            s =>
                s.Path(Butter, "M50 55h20M54 60h12M57 65h6", 1.6)
                    .Path(Ink, "M0 78V66q20-2 34 12ZM10 40l8 28H2ZM22 52l6 22H16Z")
                    .Path(Snow, "M80 54v12h8ZM76 68h14l-3 3h-8Z")
                    .Strew(12, 2, 16, (x, y, _) => s.Dot(Cream, x, y, .6)),
        ],
    ];

    public void Register(ResourceIndex index)
    {
        foreach (var (level, sittings) in Sittings.Index())
        {
            foreach (int phase in Enumerable.Range(1, sittings.Length))
            {
                // Level counts from zero and phase from one, so the first entry is
                // paint_level1_phase1 and the last is paint_level3_phase3.
                string name = $"paint_level{level + 1}_phase{phase}";
                // Each callback captures its own phase and sittings. Phase 2 runs sittings 0 and 1
                // over the ground.
                index.Add(
                    FurniturePaths.SkillPhase(name),
                    () => Sketch.Paint(name, 192, 78, s => s.Fill(Snow).Times(phase, i => sittings[i](s)))
                );
            }
        }
    }
}
