/*
 * Holds what one filmed frame cost in time and in allocated memory.
 */
namespace Daro.Workbench;

internal readonly record struct FrameCost(double Milliseconds, long AllocatedBytes);
