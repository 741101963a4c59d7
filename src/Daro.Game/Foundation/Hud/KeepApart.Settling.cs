namespace Daro.Game.Foundation;

/// <summary>Where a floating widget at rest settles among the others, before the HUD has its say.</summary>
internal sealed partial class KeepApart
{
    /// <summary>
    /// How far a widget at <paramref name="footprint"/> steps aside and climbs: off the heads it grazes, then up over
    /// what it yields to. Where that climb would take it under the HUD, which would push it down off its object, it
    /// climbs only as far as the HUD leaves room and presses down on the widgets it still covers, which make way; but
    /// where a head or the ring of buttons, which cannot make way, is in its way, it first looks for a short step
    /// sideways that clears it below the HUD. Then it makes way, downwards, for the widgets pressing down on it that
    /// it does not climb over.
    /// </summary>
    private (float Aside, float Lift, float MakingWay) Settle(ScreenRect footprint)
    {
        var aside = StepAside(footprint);
        var placed = footprint.Moved(new(aside, 0));
        var climb = Climb(placed, 1, Yielded);
        if (climb > 0 && !IsHeldDown(placed) && IsHeldDown(placed.Moved(new(0, climb))))
        {
            if (Climb(placed, 1, (_, _) => null) > 0 && StepOutFromUnderTheHud(placed) is { } beside)
                (aside, climb) = (aside + beside.Aside, beside.Lift);
            else
            {
                climb = MathF.Max(0, climb + ClearanceOfHud(placed.Moved(new(0, climb))).Y);
                pressesDown = true;
            }
        }
        var makingWay = Climb(footprint.Moved(new(aside, climb)), -1, MakesWayFor, pastTheRing: false);
        pressesDown |= makingWay < 0;
        return (aside, climb, makingWay);
    }

    /// <summary>The shortest step sideways, and the climb there, that clears a widget at rest below the HUD.</summary>
    private (float Aside, float Lift)? StepOutFromUnderTheHud(ScreenRect footprint)
    {
        for (var by = Gap; by <= footprint.Size.X * MostAside; by += Gap)
        {
            foreach (var aside in (ReadOnlySpan<float>)[-by, by])
            {
                var beside = footprint.Moved(new(aside, 0));
                var climb = Climb(beside, 1, Yielded);
                if (!IsHeldDown(beside.Moved(new(0, climb))))
                    return (aside, climb);
            }
        }
        return null;
    }

    /// <summary>Where a widget stands that presses down on this one from over it, whose object comes after this one's.</summary>
    private ScreenRect? MakesWayFor(KeepApart other, bool cameEarlier) =>
        other.pressesDown && !ComesBefore(other, 1, cameEarlier) ? other.shown : null;

    /// <summary>Whether the HUD over a widget at <paramref name="footprint"/> would push it down.</summary>
    private bool IsHeldDown(ScreenRect footprint) => ClearanceOfHud(footprint).Y < 0;
}
