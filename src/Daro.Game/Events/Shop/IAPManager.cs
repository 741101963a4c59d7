using Daro.Game.Foundation;
using Daro.Game.GameData;

namespace Daro.Game.Events;

/// <summary>The shop of packages.</summary>
public sealed partial class IAPManager : Singleton<IAPManager>
{
    /// <summary>The discounted offer in force, if the remote configuration names one.</summary>
    public SpecialOffer? ActiveSpecialOffer { get; set; }
}
