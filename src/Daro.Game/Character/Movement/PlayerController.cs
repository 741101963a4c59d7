namespace Daro.Game.Character;

public sealed partial class PlayerController : Component
{
    public bool IsOwnCharacter { get; private set; }

    public CharacterActions AnimStatus { get; private set; } = CharacterActions.Wait;

    public bool IsLying => AnimStatus is CharacterActions.Lie or CharacterActions.LieSide or CharacterActions.LieGround;

    public OrderedDictionary<InteractiveItem, (CharacterActions Action, Node Slot)> ActiveItem { get; } = [];

    public List<InteractiveItem> Destinations { get; } = [];

    public void SetCharacterToIdle() { }
}
