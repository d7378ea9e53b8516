namespace Vardel;

/// <summary>The layers of the colliders on and around the table.</summary>
public static class TableLayers
{
    public const int Ball = 8;

    /// <summary>The larger collider under a ball's node, by which the ball is tapped.</summary>
    public const int BallTap = 9;

    /// <summary>Cushions, rails and islands: all that a ball cannot pass.</summary>
    public const int Table = 10;

    /// <summary>The cloth.</summary>
    public const int Surface = 12;

    /// <summary>The holes.</summary>
    public const int Pocket = 15;

    /// <summary>The wide, flat collider over a hole, by which the pocket is tapped.</summary>
    public const int PocketTap = 16;

    /// <summary>The zones at which a ball counts as potted.</summary>
    public const int PocketZone = 17;
}
