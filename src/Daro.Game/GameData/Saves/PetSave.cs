using System.Runtime.CompilerServices;

namespace Daro.Game.GameData;

/// <summary>A pet that the character owns.</summary>
public sealed class PetSave : INumberedSave
{
    public const int NewId = INumberedSave.NewId;

    public const float MaxNeed = 100;
    public const float MaxRelationShip = 1000;

    public int Id { get; set; }

    /// <summary>The breed's id in the catalogue.</summary>
    public int PetId { get; set; }

    public string Name { get; set; } = "";

    /// <summary>When the pet was sent away; null while it lives in the house.</summary>
    public DateTime? StashDate { get; set; }

    public Gender Gender { get; set; }

    // The first three needs drain; the last three fill.
    public float Energy { get; set; } = MaxNeed;
    public float Happiness { get; set; } = MaxNeed;
    public float Hygiene { get; set; } = MaxNeed;
    public float Bladder { get; set; }
    public float Hunger { get; set; }
    public float Hydration { get; set; }

    public float RelationShip { get; set; } = 300;

    /// <summary>The game minutes left before a neglected pet is sent away.</summary>
    public float? StashRemaningTime { get; set; }

    /// <summary>Whether the pet has been caressed today.</summary>
    public bool Caressed { get; set; }

    private static bool LogsChanges => PetManager.InstanceOrNull is { PetLog: true };

    public void GiveRelationShip(float value)
    {
        if (LogsChanges)
            Log.Info($"Pet {Name} change relationship: current: {RelationShip}, change: {value}");
        RelationShip = Math.Clamp(RelationShip + value, 0, MaxRelationShip);
    }

    public void SetRelationShip(int value) => RelationShip = Math.Clamp(value, 0, MaxRelationShip);

    /// <summary>What a need comes to after a change. Nothing is stored: the caller assigns the result.</summary>
    public float ChangeStat(float stat, float value, [CallerArgumentExpression(nameof(stat))] string statName = "")
    {
        if (LogsChanges)
            Log.Info($"Pet {Name} change stat: {statName.Split('.')[^1]} > current: {stat}, change: {value}");
        return Math.Clamp(stat + value, 0, MaxNeed);
    }
}
