/*
 * Constant template paths that name the props: Figure lists them for each action and uses them as
 * keys to find the hand point that holds each.
 */
namespace Daro.Game.Character;

/// <summary>The templates of what a person can hold.</summary>
public static class PropPaths
{
    public const string Guitar = "Prefabs/Props/Guitar";
    public const string Brush = "Prefabs/Props/Brush";
    public const string Palette = "Prefabs/Props/Palette";
    public const string Broom = "Prefabs/Props/Broom";
    public const string Rod = "Prefabs/Props/Rod";
    public const string Detector = "Prefabs/Props/Detector";
    public const string PetBall = "Prefabs/Props/PetBall";
}
