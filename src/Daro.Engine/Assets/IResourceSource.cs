namespace Daro.Engine.Assets;

/// <summary>Registers a few resource paths. Sources are found by scanning, so no central list names them.</summary>
public interface IResourceSource
{
    /// <summary>Runs at launch, so it only hands over recipes; nothing is built until it is asked for.</summary>
    void Register(ResourceIndex index);
}
