using Daro.Engine.Navigation;
using Daro.Engine.Physics;

namespace Daro.Game.PetsNpcs;

/// <summary>A passer-by's pet, which trots after them on a leash.</summary>
public sealed class NPCPetController : Component
{
    private const float StartsBehind = 2;
    private const float LeashLength = 3;
    private const float FollowSeconds = 0.5f;

    /// <summary>How fast a pet walks, in units a second, when its clip plays at the normal rate.</summary>
    private const float OwnPace = 2;

    private PetFigure figure = null!;
    private NavAgent nav = null!;
    private Node hand = null!;

    public void StartFollow(PlayerController walker)
    {
        hand = walker.CharacterActionObjectParent[PropPaths.Guitar];
        // Behind the walker, but on ground it can walk: behind a street's first point may lie past the edge of the place.
        var behind = walker.Node.Position - walker.Node.Forward * StartsBehind;
        Node.SetPose(App.Navigation.NearestPoint(behind, StartsBehind) ?? walker.Node.Position, walker.Node.Rotation);
        figure.Leash.Enabled = true;
        figure.Animator.SetBool(PetActions.Walk.Info().Anim, true);
        StartRoutine(Follow(walker));
    }

    // Somebody else's pet has no will of its own, and is not for clicking.
    protected override void OnCreated()
    {
        var pet = Node.Get<PetController>();
        (figure, nav) = (pet.Figure, pet.Nav);
        pet.Remove();
        Node.Get<Collider>().Enabled = false;
    }

    protected override void OnLateUpdate() =>
        (figure.Leash.From, figure.Leash.To) = (figure.Leash.Node.Position, hand.Position);

    private IEnumerator<Wait> Follow(PlayerController walker)
    {
        while (walker.Exists())
        {
            // It drops back while the leash is slack, and hurries when it is taut.
            var stretch = Node.Position.DistanceTo(walker.Node.Position) / LeashLength;
            nav.Speed = walker.Nav.Speed * Math.Clamp(stretch, 0.8f, 1.1f);
            figure.Animator.Speed = nav.Speed / OwnPace;
            nav.SetDestination(walker.Node.Position);
            yield return Wait.Seconds(FollowSeconds);
        }
    }
}
