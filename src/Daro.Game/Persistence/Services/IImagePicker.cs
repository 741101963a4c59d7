namespace Daro.Game.Persistence;

public interface IImagePicker
{
    /// <summary>Lets the player choose a picture. Gives its path, or null when they cancel.</summary>
    Task<string?> Pick();
}
