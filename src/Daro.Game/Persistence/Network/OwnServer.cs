namespace Daro.Game.Persistence;

/// <summary>The account server that runs inside the game, and serves only this computer.</summary>
public sealed class OwnServer
{
    /// <summary>Whether it knows no account, as on a first launch or after its damaged data were set aside.</summary>
    public required Func<bool> KnowsNoAccount { get; init; }

    /// <summary>Teaches it again, as the JSON of a relearning, an account and the characters that the saves hold.</summary>
    public required Action<string> Relearn { get; init; }

    /// <summary>Whether it holds a copy of the account's character of that id and name, to be brought back from.</summary>
    public required Func<int, int, string, bool> HoldsCopyOf { get; init; }

    /// <summary>Where it moved the damaged data that it found as it started; null when it found none.</summary>
    public string? DamagedDataSetAside { get; init; }

    /// <summary>Whether the player has been told of the damaged data, which happens once.</summary>
    public bool DamageTold { get; set; }
}
