namespace Daro.Game.PetsNpcs;

/// <summary>Why a visitor goes home, which decides what they say.</summary>
public enum LeaveReason : byte
{
    Plain = 0,
    DirtyHouse = 1,
    DirtyHost = 2,
}
