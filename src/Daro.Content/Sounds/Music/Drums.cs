/*
 * Makes drum strokes from Foley noises, each method fitting the Drum delegate. Kick, rim and bongo
 * draw their pitch from a narrow range on every call, while brush and shaker pass the generator on
 * to Grain.
 */
using Daro.Content.Sounds.Synthesis;

namespace Daro.Content.Sounds.Music;

/// <summary>Makes one stroke; no two need be quite alike.</summary>
internal delegate float[] Drum(Random random);

internal static class Drums
{
    public static float[] Kick(Random random) => Foley.Thump(random.Between(60, 63), 0.07f);

    public static float[] Brush(Random random) => Foley.Grain(random, 2600, 0.05f, attack: 0.008f);

    public static float[] Shaker(Random random) => Foley.Grain(random, 5800, 0.022f, attack: 0.014f);

    public static float[] Rim(Random random) => Foley.Wood(random.Between(860, 890), 0.013f);

    public static float[] Bongo(Random random) => Foley.Wood(random.Between(290, 300), 0.045f);
}
