/*
 * Declares the actions of a character together with how each is shown and what it does to the
 * needs, so that a new action needs only a member and its ActionInfo. EnumHelper.Info reads these
 * attributes into a table keyed by the member's value, so each value must stay distinct. Where
 * icon or anim is left out, ActionInfo uses the name in lower case.
 */
namespace Daro.Game.GameData;

/// <summary>What a character can be doing.</summary>
[Flags]
public enum CharacterActions
{
    [ActionInfo("Wait", LockedAnimVersions = ["detector", "bladder"])]
    Wait = 1 << 0,

    [ActionInfo("Walk", LockedAnimVersions = ["detector", "bladder"])]
    Walk = 1 << 1,

    /// <summary>
    /// Three lying actions share this name and icon; only the animator parameter tells them apart,
    /// so it must be given: the fallback would be "reachout" for each.
    /// </summary>
    [ActionInfo("ReachOut", icon: "sleep", anim: "lie")]
    Lie = 1 << 2,

    [ActionInfo("Sit")]
    Sit = 1 << 3,

    [ActionInfo("ReachOut", icon: "sleep", anim: "lieside")]
    LieSide = 1 << 4,

    [ActionInfo("ReachOut", icon: "sleep", anim: "lieground")]
    LieGround = 1 << 5,

    [ActionInfo("Use")]
    Use = 1 << 6,

    [ActionInfo("Job")]
    Job = 1 << 7,

    [ActionInfo("Cook", icon: "sow", anim: "use")]
    Cook = 1 << 8,

    /// <summary>
    /// Each action tick adds 5 to social and takes 3 from energy.
    /// </summary>
    [ActionInfo("Chat", anim: "computer", Social = 5, Energy = -3)]
    Chat = 1 << 9,

    [ActionInfo("Game", anim: "computer", Fun = 5, Energy = -3)]
    Game = 1 << 10,

    [ActionInfo("Tv", icon: "watch-tv", anim: "wait", Fun = 3, Energy = -2)]
    TV = 1 << 11,

    [ActionInfo("Guitar")]
    Guitar = 1 << 12,

    [ActionInfo("Paint")]
    Paint = 1 << 13,

    [ActionInfo("Piano")]
    Piano = 1 << 14,

    [ActionInfo("Swing")]
    Swing = 1 << 15,

    [ActionInfo("Fish", icon: "fishing")]
    Fish = 1 << 16,

    [ActionInfo("UseWithoutTP", icon: "use", anim: "use")]
    UseWithoutTP = 1 << 17,

    [ActionInfo("NewCloth", isTrigger: true)]
    NewCloth = 1 << 18,

    [ActionInfo("KnockDoor", isTrigger: true)]
    KnockDoor = 1 << 19,

    [ActionInfo("Talk", isTrigger: true)]
    Talk = 1 << 20,

    [ActionInfo("SitGround")]
    SitGround = 1 << 21,

    [ActionInfo("ArcadeMachine", icon: "game", anim: "useloop", Fun = 5, Energy = -3)]
    ArcadeMachine = 1 << 22,

    [ActionInfo("Basketball", icon: "basketball-single", anim: "wait")]
    Basketball = 1 << 23,

    [ActionInfo("Clean", DestinationStopDistance = 1.5f)]
    Clean = 1 << 24,

    [ActionInfo("Shower", anim: "wait", DestinationStopDistance = 2, ReturnLastPositionOnEnd = true, HideSkins = true)]
    Shower = 1 << 25,

    [ActionInfo(
        "Bathtub",
        icon: "shower",
        anim: "showerbathtub",
        DestinationStopDistance = 2,
        ReturnLastPositionOnEnd = true,
        HideSkins = true
    )]
    ShowerBathtub = 1 << 26,

    [ActionInfo("Basin", icon: "wash-hand", anim: "useloop")]
    Basin = 1 << 27,

    [ActionInfo("Toilet", anim: "sit")]
    Toilet = 1 << 28,

    [ActionInfo("BladderCry", isTrigger: true)]
    BladderCry = 1 << 29,

    /// <summary>
    /// This is the last bit that leaves an int positive; 1 &lt;&lt; 31 would be the sign bit.
    /// </summary>
    [ActionInfo("ThrowBall", isTrigger: true, StaticSpeed = true)]
    ThrowBall = 1 << 30,

    // The bits ran out: these three are actions of their own, never combinations of the ones above.
    [ActionInfo("ShowerWait", anim: "wait")]
    ShowerPetWait = 3,

    /// <summary>
    /// The value 5 has the same bits as Wait | Lie, as 3 has those of Wait | Walk and 6 those of
    /// Walk | Lie. Test for these actions by equality: HasFlag(Wait) is also true of ShowerPet.
    /// </summary>
    [ActionInfo("ShowerPet")]
    ShowerPet = 5,

    [ActionInfo("CaressPet", isTrigger: true, DestinationStopDistance = 1)]
    CaressPet = 6,
}
