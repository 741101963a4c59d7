namespace Daro.Game.Housing;

/// <summary>One place at an object for a character.</summary>
public class ActionSlotStat(Node destination)
{
    private const float ReachDistance = 2;

    /// <summary>Where the actor goes, and the way it faces there.</summary>
    public Node Destination { get; } = destination;

    /// <summary>Whether someone has taken the place.</summary>
    public bool Use { get; set; }

    public bool IsAccessible => App.Current.Navigation.NearestPoint(Destination.Position, ReachDistance) is not null;
}
