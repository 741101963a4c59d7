namespace Daro.Workbench;

internal enum SoakStart
{
    /// <summary>An empty data folder.</summary>
    New,

    /// <summary>A character who has a bit of everything.</summary>
    Rich,
}
