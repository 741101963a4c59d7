/*
 * Names the ids of the work paces, which run from 0 to 3.
 */
namespace Daro.Game.Career;

public static class WorkPaceIds
{
    public const int Normal = 0;
    public const int Casual = 1;
    public const int Social = 2;
    public const int Hard = 3;
}
