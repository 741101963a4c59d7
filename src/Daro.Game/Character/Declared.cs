/*
 * Members with empty bodies: opening the character screen and setting a new level change nothing,
 * and the level-up view builds a bare node.
 */
namespace Daro.Game.Character;

public sealed partial class CharacterManager
{
    public void OpenCharacterScreen() { }
}

public sealed class CharacterLevelUpController : Component
{
    public void Set(int newLevel) { }
}

internal sealed class CharacterLevelUpView() : View<CharacterLevelUpController>(Path)
{
    public const string Path = "Prefabs/UI/CharacterLevelUp";

    protected override UiNode Build(CharacterLevelUpController controller) => new();
}
