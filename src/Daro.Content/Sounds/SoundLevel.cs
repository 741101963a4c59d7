namespace Daro.Content.Sounds;

/// <summary>The mix: how loud each kind of clip is made, in decibels of <see cref="Synthesis.Loudness"/>.</summary>
public enum SoundLevel
{
    /// <summary>The world outside, under everything else.</summary>
    Ambience = -31,

    /// <summary>What is heard very often, or goes on for a long time.</summary>
    Subtle = -26,

    /// <summary>Things happening in the house and the street.</summary>
    World = -22,

    Music = -19,

    /// <summary>Rewards and other news, which must carry over the music.</summary>
    Cue = -18,

    /// <summary>What is played from a source that is turned well down.</summary>
    Loudspeaker = -14,
}
