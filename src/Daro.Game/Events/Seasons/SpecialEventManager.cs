namespace Daro.Game.Events;

public sealed class SpecialEventManager : Singleton<SpecialEventManager>
{
    public SpecialEventType ActiveSpecialEvent { get; private set; } = SpecialEventType.None;

    public void CheckSpecialEvents() { }
}
