namespace Daro.Game.Housing;

/// <summary>Where a piece of furniture is put: its pose, and the point of another piece that holds it there.</summary>
public readonly record struct Placing(Vector3 Position, Vector3 Euler, SnapPoint? SnapPoint = null);
