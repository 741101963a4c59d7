namespace Daro.Game.Events;

public sealed partial class IAPManager : Singleton<IAPManager>
{
    public SpecialOffer? ActiveSpecialOffer { get; set; }

    public void OpenPackages(string? scrollTo) { }

    public void OpenSimplePackages() { }

    public void CheckSpecialOffer(bool showPopup) { }
}
