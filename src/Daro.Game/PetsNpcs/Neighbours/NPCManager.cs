using Daro.Game.Foundation;
using Daro.Game.GameData;

namespace Daro.Game.PetsNpcs;

/// <summary>The character's neighbours.</summary>
public sealed partial class NPCManager : Singleton<NPCManager>
{
    /// <summary>The saved neighbours, in the order of their file.</summary>
    public List<NPCSave> NPCs { get; } = [];
}
