namespace Daro.Game.Tutorial;

/// <summary>How a tutorial object shares the screen with the player.</summary>
public enum Manner
{
    /// <summary>Says something, and waits for its "Next" button.</summary>
    Tell,

    /// <summary>Asks for a press on its target, and lets no other through.</summary>
    Ask,

    /// <summary>Takes no input while the game gets on with something.</summary>
    Hold,

    /// <summary>The same between black bars, for a scene that is there to be watched.</summary>
    Scene,

    /// <summary>Leaves the player to it.</summary>
    Free,
}
