namespace Daro.Game.Events;

/// <summary>Whether random events and outing offers come up by themselves. A host that scripts play may stop them.</summary>
public sealed class ChanceEvents
{
    public static ChanceEvents Current => App.Current.State<ChanceEvents>();

    public bool Enabled { get; set; } = true;
}
