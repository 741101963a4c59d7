/*
 * Describes windows and doorways by kind and position, and derives their measurements from the
 * kind. A Wall claims an opening only when its point lies exactly on the wall's line, so a
 * misplaced one cuts no hole.
 */
namespace Daro.Content.Places;

internal enum OpeningKind
{
    Window,
    WideWindow,

    /// <summary>A doorway without a door.</summary>
    Arch,
    Door,
}

/// <summary>A hole in whichever wall passes through (<paramref name="X"/>, <paramref name="Z"/>).</summary>
internal sealed record Opening(OpeningKind Kind, double X, double Z)
{
    public const double DoorHeight = 4.6;

    /// <summary>
    /// Decides whether an opening interrupts colliders and skirting and gets a passage, or is
    /// filled with sash and glass.
    /// </summary>
    public bool IsWalkedThrough => Kind is OpeningKind.Arch or OpeningKind.Door;

    public double Width =>
        Kind switch
        {
            OpeningKind.WideWindow => 5,
            OpeningKind.Arch => 4,
            _ => 2.8,
        };

    /// <summary>Above the floor.</summary>
    public double Sill =>
        Kind switch
        {
            OpeningKind.Window => 2.2,
            OpeningKind.WideWindow => 1.4,
            _ => 0,
        };

    /// <summary>
    /// Both windows end at 4.8, so their heights are 2.6 and 3.4.
    /// </summary>
    public double Head => IsWalkedThrough ? DoorHeight : 4.8;

    public static Opening Window(double x, double z) => new(OpeningKind.Window, x, z);

    public static Opening WideWindow(double x, double z) => new(OpeningKind.WideWindow, x, z);

    public static Opening Arch(double x, double z) => new(OpeningKind.Arch, x, z);

    public static Opening Door(double x, double z) => new(OpeningKind.Door, x, z);
}
