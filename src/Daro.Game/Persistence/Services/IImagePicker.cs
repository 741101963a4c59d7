namespace Daro.Game.Persistence;

public interface IImagePicker
{
    /// <summary>Lets the player choose a picture. Gives its path, or null when they cancel.</summary>
    /// <exception cref="NotSupportedException">Through the task, when the system has no file dialog.</exception>
    Task<string?> Pick();
}
