namespace Daro.Game.GameData;

/// <summary>Deeds whose rewards are claimed once, by id. An id moves one way: open, claimable, claimed.</summary>
public abstract class ClaimsSave
{
    /// <summary>Done and not yet claimed.</summary>
    public List<int> Colletables
    {
        get;
        set => field = value ?? [];
    } = [];

    public List<int> Collecteds
    {
        get;
        set => field = value ?? [];
    } = [];

    public ClaimState StateOf(int id) =>
        Colletables.Contains(id) ? ClaimState.Claimable
        : Collecteds.Contains(id) ? ClaimState.Claimed
        : ClaimState.Open;

    /// <returns>Whether it was still open.</returns>
    public bool MarkDone(int id)
    {
        if (StateOf(id) != ClaimState.Open)
            return false;
        Colletables.Add(id);
        return true;
    }

    /// <returns>Whether it was claimable.</returns>
    public bool MarkClaimed(int id)
    {
        if (!Colletables.Remove(id))
            return false;
        Collecteds.Add(id);
        return true;
    }
}
