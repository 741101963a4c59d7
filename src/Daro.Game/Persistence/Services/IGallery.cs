namespace Daro.Game.Persistence;

public interface IGallery
{
    /// <summary>Stores a picture in an album off the frame, and gives the place where the player finds it.</summary>
    /// <exception cref="IOException">Through the task, when the picture could not be stored.</exception>
    Task<string> Save(string album, string fileName, byte[] png);
}
