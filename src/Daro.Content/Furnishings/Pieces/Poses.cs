namespace Daro.Content.Furnishings;

/// <summary>The measurements that the figures' clips are made for.</summary>
internal static class Poses
{
    public const double SeatHeight = 1.1;
    public const double MattressHeight = 1.2;

    /// <summary>How far a bed's covers rise over the mattress: as thick as a lying figure's legs and feet.</summary>
    public const double CoversRise = .64;

    /// <summary>How far before a seat's front edge a figure stands to hop onto it.</summary>
    public const double SitDistance = .45;

    /// <summary>How far before a basin or machine a figure stands to reach over its edge.</summary>
    public const double ReachDistance = .6;

    /// <summary>How far before a pet its bowl or scratching post is.</summary>
    public const double PetReach = .95;

    /// <summary>The heading of someone who looks at a piece from its front.</summary>
    public const double FacingPiece = 0;

    /// <summary>The heading of someone who looks the way the piece does, as on a seat.</summary>
    public const double FacingOut = 180;
}
