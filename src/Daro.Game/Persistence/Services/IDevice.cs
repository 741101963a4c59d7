namespace Daro.Game.Persistence;

public interface IDevice
{
    /// <summary>The system's language, or English when the game does not speak it.</summary>
    Language SystemLanguage { get; }

    bool IsOnline { get; }

    DeviceInfo Info { get; }

    /// <summary>Keeps the screen from dimming while the game runs.</summary>
    void KeepAwake();
}

/// <summary>What an error report says about the computer.</summary>
public sealed record DeviceInfo(string Model, string GraphicsDevice, string OperatingSystem, string GraphicsInterface);
