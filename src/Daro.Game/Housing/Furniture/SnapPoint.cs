namespace Daro.Game.Housing;

/// <summary>A spot on one piece of furniture to which another attaches. Saves refer to it by its node's name.</summary>
public sealed class SnapPoint : Component
{
    /// <summary>The pieces for which the arrow shows while they are selected.</summary>
    public SnapGroup SnappableGroup { get; init; }

    /// <summary>The only kind of piece that may attach.</summary>
    public InteractiveItemType SnappableInteractiveItemType { get; init; }

    /// <summary>Its partner on the same piece: a desk's computer point leads to its chair.</summary>
    public SnapPoint? RelatedSnapPoint { get; set; }

    public required InteractiveItem ParentInteractiveItem { get; init; }

    public InteractiveItem? SnappedInteractiveItem { get; set; }

    public required Node Arrow { get; init; }

    protected override void OnCreated()
    {
        Arrow.Active = false;
        HouseManager.InstanceOrNull?.DecorationInteractiveItemChanged.Add(
            this,
            selected => Arrow.Active = selected?.SnappableToGroup == SnappableGroup
        );
    }
}
