namespace Daro.Game.GameData;

/// <summary>How an action of a character or pet is shown, and what it does to the needs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ActionInfo(string name, string icon = "", string anim = "", bool isTrigger = false) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The sprite on the action's button in the interaction menu.</summary>
    public string Icon { get; } = string.IsNullOrWhiteSpace(icon) ? name.ToLowerInvariant() : icon;

    /// <summary>The animator parameter that plays the action.</summary>
    public string Anim { get; } = string.IsNullOrWhiteSpace(anim) ? name.ToLowerInvariant() : anim;

    /// <summary>Whether <see cref="Anim"/> is fired once, rather than held while the action lasts.</summary>
    public bool Trigger { get; } = isTrigger;

    // Added to the needs at each action tick.
    public int Social { get; init; }
    public int Fun { get; init; }
    public int Energy { get; init; }

    /// <summary>How near to its target, in world units, the walk counts as arrived.</summary>
    public float DestinationStopDistance { get; init; }

    public bool ReturnLastPositionOnEnd { get; init; }

    /// <summary>Whether the clothes are hidden while the action plays.</summary>
    public bool HideSkins { get; init; }

    /// <summary>The animator bools of variants that play in place of the action while their condition holds.</summary>
    public string[] LockedAnimVersions { get; init; } = [];

    /// <summary>Whether the action keeps its pace at every game speed.</summary>
    public bool StaticSpeed { get; init; }
}
