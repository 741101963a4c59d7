namespace Daro.Workbench;

/// <summary>A few related shots.</summary>
internal interface IShots
{
    IEnumerable<Shot> Shots { get; }
}
