/*
 * Declares the actions of a pet with their display data, which EnumHelper.Info looks up by value.
 * Each member has one bit of its own, and its name in lower case serves as icon and animator
 * parameter unless the attribute gives others.
 */
namespace Daro.Game.GameData;

/// <summary>What a pet can be doing.</summary>
[Flags]
public enum PetActions
{
    [ActionInfo("Idle")]
    Idle = 1 << 0,

    [ActionInfo("IdleRand", isTrigger: true)]
    IdleRand = 1 << 1,

    [ActionInfo("Walk")]
    Walk = 1 << 2,

    [ActionInfo("Sleep")]
    Sleep = 1 << 3,

    [ActionInfo("Sit")]
    Sit = 1 << 4,

    /// <summary>
    /// Uses the same "sit" parameter as Sit, but as a trigger: fired once here, held there.
    /// </summary>
    [ActionInfo("JumpSit", icon: "sit", anim: "sit", isTrigger: true, StaticSpeed = true)]
    JumpSit = 1 << 5,

    [ActionInfo("Reaction", isTrigger: true)]
    Reaction = 1 << 6,

    [ActionInfo(
        "JumpSleep",
        icon: "sleep",
        anim: "sleep",
        isTrigger: true,
        DestinationStopDistance = 1,
        StaticSpeed = true
    )]
    JumpSleep = 1 << 7,

    [ActionInfo("Poop")]
    Poop = 1 << 8,

    [ActionInfo("ScratchPole", anim: "play")]
    ScratchPole = 1 << 9,

    [ActionInfo("Eat")]
    Eat = 1 << 10,

    [ActionInfo("Water", anim: "eat")]
    Water = 1 << 11,

    [ActionInfo("Rollover")]
    Rollover = 1 << 12,

    [ActionInfo("Bone", anim: "play")]
    Bone = 1 << 13,

    [ActionInfo("Pickup")]
    Pickup = 1 << 14,

    [ActionInfo("Shower", anim: "idle")]
    Shower = 1 << 15,

    [ActionInfo("Caress", isTrigger: true)]
    Caress = 1 << 16,
}
