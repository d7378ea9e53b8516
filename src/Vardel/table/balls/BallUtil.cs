/*
 * Translates between a ball's number and the bit masks that stand for sets of balls, groups and
 * colours. Ball n is bit n - 1, so most conversions are shifts and bit counts. Conversions to a
 * mask fall back to All when the input names no ball, group or single colour, and All sets no
 * limit. Conversions from a mask report through success whether it matched exactly.
 */
namespace Vardel.Utils;

/// <summary>Converts between ball numbers, groups, colours and masks.</summary>
public static class BallUtil
{
    private const int EightBall = 8;
    private const int LastBall = 15;

    // The eight ball is in neither group's mask.
    private const BallIdByte Solids = (BallIdByte)0x007F;
    private const BallIdByte Stripes = (BallIdByte)0x7F00;

    /// <summary>
    /// Ball 8 counts as solid here, although the Solids mask leaves it out.
    /// </summary>
    public static BallType GetBallType(int ballId) =>
        ballId is >= 1 and <= EightBall ? BallType.SolidBall : BallType.StripBall;

    public static bool IsBallType(int ballId, BallType type) => GetBallType(ballId) == type;

    /// <summary>
    /// Balls eight apart share a colour: 3 and 11 both give bit 2, which is Red.
    /// </summary>
    public static BallColorType GetBallColorType(int ballId) =>
        IsObjectBall(ballId) ? (BallColorType)(1 << ((ballId - 1) % EightBall)) : BallColorType.None;

    public static bool IsBallColorType(int ballId, BallColorType color) => GetBallColorType(ballId) == color;

    public static BallIdByte ConvertBallIdToBallIdByte(int ballId) =>
        IsObjectBall(ballId) ? (BallIdByte)(1 << (ballId - 1)) : BallIdByte.All;

    public static int ConvertBallIdByteToBallId(BallIdByte mask, out bool success)
    {
        // IsPow2 is false for zero, so All fails, as does a mask of several balls.
        success = BitOperations.IsPow2((int)mask) && mask <= BallIdByte.Fifteen;
        return success ? BitOperations.TrailingZeroCount((int)mask) + 1 : 0;
    }

    public static BallIdByte ConvertBallTypeToBallIdByte(BallType type) => type switch
    {
        BallType.SolidBall => Solids,
        BallType.StripBall => Stripes,
        _ => BallIdByte.All,
    };

    public static BallType ConvertBallIdByteToBallType(BallIdByte mask, out bool success)
    {
        // Only a whole group matches; a mask of some solids fails.
        success = mask is Solids or Stripes;
        return !success ? BallType.None : mask == Solids ? BallType.SolidBall : BallType.StripBall;
    }

    public static BallIdByte ConvertBallColorTypeToBallIdByte(BallColorType color)
    {
        // A colour's bit is that of its solid ball; its striped ball is eight numbers on.
        int solid = (int)color;
        // Red is 4, and 4 << 8 is 1024, giving balls 3 and 11. Black would shift to bit 15, which
        // Stripes cuts off, leaving ball 8 alone.
        return BitOperations.IsPow2(solid)
            ? (BallIdByte)solid | ((BallIdByte)(solid << EightBall) & Stripes)
            : BallIdByte.All;
    }

    public static BallColorType ConvertBallIdByteToBallColorType(BallIdByte mask, out bool success)
    {
        // The low eight bits name the colour, and converting it back proves that the mask holds
        // exactly that colour's balls. Ball 3 without ball 11 therefore fails.
        var color = (BallColorType)(mask & (Solids | BallIdByte.Eight));
        success = mask != BallIdByte.All && ConvertBallColorTypeToBallIdByte(color) == mask;
        return success ? color : BallColorType.None;
    }

    /// <summary>A number without a bit, such as the cue ball's, is in every mask.</summary>
    public static bool ContainBallId(BallIdByte mask, int ballId) =>
        mask == BallIdByte.All || (ConvertBallIdToBallIdByte(ballId) & ~mask) == 0;

    private static bool IsObjectBall(int ballId) => ballId is >= 1 and <= LastBall;
}
