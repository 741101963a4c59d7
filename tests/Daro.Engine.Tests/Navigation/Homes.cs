/*
 * Makes the floors, walls and furniture that the navigation tests are built from. Generate lays
 * out a house by drawing a door for each stretch of wall, and Somewhere and Rearrange scatter
 * points and pieces over a floor. All chance comes from the Random passed in, so a seed gives the
 * same home again.
 */
using Daro.Engine.Navigation;

namespace Daro.Engine.Tests.Navigation;

/// <summary>Ground plans and furniture for agents to find their way through.</summary>
internal static class Homes
{
    public const float RoomSide = 14;

    private const float HalfWall = 0.15f;
    private const float DoorWidth = 2.6f;

    public static Bounds Floor(float minX, float minZ, float maxX, float maxZ, float top = 0) =>
        new(new(minX, -1, minZ), new(maxX, top, maxZ));

    /// <summary>
    /// Half a thickness is added at the ends too, so walls that meet fill their corner.
    /// </summary>
    public static Bounds Wall(float fromX, float fromZ, float toX, float toZ) =>
        new(new(fromX - HalfWall, 0, fromZ - HalfWall), new(toX + HalfWall, 5.6f, toZ + HalfWall));

    /// <summary>
    /// Centred one above its node and two high, a piece stands on the floor its node is on.
    /// </summary>
    public static NavObstacle Piece(float width, float depth) =>
        new() { Center = Vector3.UnitY, Size = new(width, 2, depth) };

    /// <summary>A square of rooms on a raised floor with a garden round it, and a doorway in each inner wall.</summary>
    public static NavPlan Generate(Random random, int roomsASide, float garden)
    {
        var side = roomsASide * RoomSide;
        List<Bounds> walls = [];
        for (var line = 0; line <= roomsASide; line++)
        {
            for (var room = 0; room < roomsASide; room++)
            {
                var (at, isOuter) = (line * RoomSide, line == 0 || line == roomsASide);
                var isFrontDoor = line == 0 && room == 0;
                foreach (var (from, to) in Stretches(random, room, hasDoor: !isOuter || isFrontDoor))
                    walls.Add(Wall(from, at, to, at));
                foreach (var (from, to) in Stretches(random, room, hasDoor: !isOuter))
                    walls.Add(Wall(at, from, at, to));
            }
        }
        // Callers take the garden as floor 0 and the house as floor 1, so the order matters.
        return new NavPlan(
            [Floor(-garden, -garden, side + garden, side + garden), Floor(0, 0, side, side, 0.3f)],
            walls
        );
    }

    public static Vector3 Somewhere(Random random, Bounds floor) =>
        new(random.Between(floor.Min.X, floor.Max.X), floor.Max.Y, random.Between(floor.Min.Z, floor.Max.Z));

    public static void Rearrange(Random random, Node piece, Bounds floor) =>
        piece.SetPose(Somewhere(random, floor), Rotations.Yaw(45 * random.Next(8)));

    private static (float From, float To)[] Stretches(Random random, int room, bool hasDoor)
    {
        var (start, end) = (room * RoomSide, (room + 1) * RoomSide);
        // The doorway stays 1 clear of both corners: in room 0 it starts between 1 and 10.4 and
        // ends by 13. It is drawn even for a wall without one.
        var door = random.Between(start + 1, end - 1 - DoorWidth);
        return hasDoor ? [(start, door), (door + DoorWidth, end)] : [(start, end)];
    }
}
