namespace Daro.Game.Character;

internal static class CharacterScreenView
{
    public const string Path = "Prefabs/UI/CharacterScreen";
}
