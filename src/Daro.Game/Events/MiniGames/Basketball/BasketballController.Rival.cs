using Daro.Engine.Physics;

namespace Daro.Game.Events;

// The neighbour, who shoots from the side at a steady pace.
public sealed partial class BasketballController
{
    private const float RivalGapSeconds = 2.5f;
    private const float RivalWindUpSeconds = 0.5f;
    private const string RivalShotTrigger = "shootbasket";
    private const float RivalShotSpeed = 12;
    private const float RivalScatter = 0.04f;

    /// <summary>Each is aimed at the hoop, and holds a box of the room that a rival needs there.</summary>
    public Node RivalShotPointLeft = null!;
    public Node RivalShotPointRight = null!;

    private Node rivalShotPoint = null!;

    private static bool IsFree(Node point) =>
        App.Physics.OverlapBox(point.InTree<BoxCollider>()!, Layers.PlacementBlockers).Count == 0;

    /// <returns>False when a hoop that the player has placed leaves no room on either side.</returns>
    private bool PlaceRival(PlayerController rival, InteractiveItem hoop)
    {
        var house = HouseManager.Instance;
        var isMovable = house.CheckInteractiveItemDecoratable(hoop);
        if (Array.Find([RivalShotPointRight, RivalShotPointLeft], point => !isMovable || IsFree(point)) is not { } free)
            return false;

        rivalShotPoint = free;
        if (house.SpawnedHouse.StaticNPCs.All(npc => npc.PlayerController != rival))
            rival.TeleportAndAnim(
                CharacterActions.Basketball,
                (free.Position - free.Forward.Flat().Direction()) with
                {
                    Y = hoop.Node.Position.Y,
                },
                Rotations.Facing((hoop.Node.Position - free.Position).Flat())
            );
        return true;
    }

    private IEnumerator<Wait> ShootForRival()
    {
        while (RivalScore < GoalScore)
        {
            yield return Wait.Seconds(RivalGapSeconds - RivalWindUpSeconds);
            Rival.OrNull()?.Animator.SetTrigger(RivalShotTrigger);
            var held = TakeBall(rivalShotPoint);
            yield return Wait.Seconds(RivalWindUpSeconds);
            var aim = rivalShotPoint.Forward;
            Throw(held, RivalShotSpeed * (aim + new Vector3(Stray(), 0, Stray())), -aim, rivalBalls);
        }

        static float Stray() => App.Random.Between(-RivalScatter, RivalScatter);
    }
}
