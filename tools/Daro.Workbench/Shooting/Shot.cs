namespace Daro.Workbench;

/// <summary>A named picture. <paramref name="Take"/> starts in an empty game that has its resources and texts.</summary>
internal sealed record Shot(string Name, Func<Studio, Texture> Take);

/// <summary>A few related shots.</summary>
internal interface IShots
{
    IEnumerable<Shot> Shots { get; }
}
