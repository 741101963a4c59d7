namespace Daro.Game.Housing;

public sealed partial class InteractiveItem : Component;
