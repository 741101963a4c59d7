/*
 * Draws floats and list items from the caller's generator.
 */
namespace Daro.Engine.Maths;

public static class Draws
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>
    /// An empty list throws: Next(0, 0) gives index 0.
    /// </summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(0, choices.Count)];
}
