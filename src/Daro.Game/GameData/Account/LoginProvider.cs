namespace Daro.Game.GameData;

/// <summary>How an account signs in; <see cref="Varnel"/> is the game's own e-mail account.</summary>
public enum LoginProvider
{
    Varnel = 0,
    Facebook = 1,
    Google = 2,
    Apple = 3,
}
