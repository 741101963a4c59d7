namespace Daro.Content.Furnishings;

// What characters and pets can do with a piece, and where they go to do it.
internal sealed partial record Piece
{
    /// <summary>The heading of a pet on a sofa, which is too long to lie across it.</summary>
    private const double AlongTheSeats = 228;

    /// <summary>Adds an action to the piece's menu, with its places.</summary>
    public Piece Offering(CharacterActions action, params Spot[] spots) =>
        (this with { Actions = Then(Actions, action) }).WithSlots(action, spots);

    /// <summary>Adds the places for an action that is started in some other way than from the menu.</summary>
    public Piece WithSlots(CharacterActions action, params Spot[] spots) =>
        spots.Length == 0
            ? this
            : Fit(root =>
            {
                var slots = new List<ActionSlotStat>(spots.Length);
                foreach (var spot in spots)
                    slots.Add(new ActionSlotStat(root.AddChild(spot.ToNode(action + "Slot"))));
                root.Get<InteractiveItem>().ActionSlots[action] = slots;
            });

    /// <summary>Offers pets an action, at any of the spots; to every kind of pet unless <paramref name="only"/> says.</summary>
    public Piece OfferingPets(PetActions action, Spot[] spots, PetType? only = null, CharacterActions? linked = null) =>
        Fit(root =>
        {
            var item = root.Get<InteractiveItem>();
            foreach (var type in (PetType[])Enum.GetValues(typeof(PetType)))
            {
                if (type == (only ?? type))
                    item.PetActionsByTypes[type] = [action];
            }
            var seats = item.ActionSlots.GetValueOrDefault(CharacterActions.Sit) ?? [];
            var slots = new List<PetActionSlotStat>(spots.Length);
            foreach (var spot in spots)
            {
                slots.Add(
                    new PetActionSlotStat(root.AddChild(spot.ToNode("Pet" + action + "Slot")))
                    {
                        Teleport = true,
                        LinkedCharacterAction = linked,
                        BlockDestinations =
                        [
                            .. seats
                                .Select(seat => seat.Destination)
                                .Where(seat => Math.Abs(seat.LocalPosition.X - spot.X) < .5),
                        ],
                    }
                );
            }
            item.PetActionSlots[action] = slots;
        });

    /// <summary>A row of seats along X whose front edge is at <paramref name="frontEdge"/>.</summary>
    public Piece Seating(int seats, double spacing, double frontEdge)
    {
        var spots = new Spot[seats];
        for (int i = 0; i < seats; i++)
            spots[i] = new Spot((i - (seats - 1) / 2.0) * spacing, 0, frontEdge - Poses.SitDistance, Poses.FacingOut);
        return As(InteractiveItemType.Seat).Offering(CharacterActions.Sit, spots);
    }

    /// <summary>Pets may curl up on the last of the seats.</summary>
    public Piece WithPetCushion(int seats, double spacing) =>
        OfferingPets(
            PetActions.JumpSleep,
            [new((seats - 1) * spacing / 2, Poses.SeatHeight, -.35, AlongTheSeats)],
            linked: CharacterActions.LieSide
        );

    /// <summary>A sofa long enough to stretch out on.</summary>
    public Piece ForNaps() => Offering(CharacterActions.LieSide, new Spot(0, Poses.SeatHeight, -.42, Poses.FacingOut));

    /// <summary>A bed, got into from either side; a pet curls up on its covers, which rise that far over the mattress.</summary>
    public Piece ForSleeping(double width, double covers = 0) =>
        As(InteractiveItemType.Bed)
            .Offering(
                CharacterActions.Lie,
                new(-width / 2 - .6, 0, 0, Poses.FacingOut),
                new(width / 2 + .6, 0, 0, Poses.FacingOut)
            )
            .OfferingPets(
                PetActions.JumpSleep,
                [new(0, Poses.MattressHeight + covers + .05, -1.3, Poses.FacingOut)],
                linked: CharacterActions.Lie
            );

    /// <summary>A single seat that can also be drawn up to a desk.</summary>
    public Piece DeskChair(double frontEdge) =>
        Seating(1, 0, frontEdge).As(InteractiveItemType.Chair) with
        {
            SnapsTo = SnapGroup.Chair,
        };

    /// <summary>The spot from which someone standing in front of the piece works at it.</summary>
    public Spot InFront() => new(0, 0, Body.Bounds.Min.Z - Poses.ReachDistance);

    /// <summary>Meals are cooked on it, under a bubble that shows what is on the way.</summary>
    public Piece Cooking(InteractiveItemType type, params Spot[] spots)
    {
        float bubbleHeight = Body.Bounds.Max.Y + .6f;
        return As(type)
            .WithSlots(CharacterActions.UseWithoutTP, spots)
            .Fit(root =>
                root.Get<InteractiveItem>().Action = root.AddChild(
                    new ActionBubble { LocalPosition = Vector3.UnitY * bubbleHeight }
                )
            );
    }
}
