/*
 * Declares calls that start and stop basketball and fishing; their bodies are empty, so they
 * change nothing.
 */
namespace Daro.Game.Character;

public sealed partial class CharacterManager
{
    public void StartBasketball(Node basketballHoopObject) { }

    public void StartCompetitionBasketball(Node? basketballHoopObject, PlayerController? rival, int goalScore) { }

    public void StopBasketball() { }

    public void StartFishing() { }

    public void StopFishing(bool win) { }
}
