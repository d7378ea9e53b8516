/*
 * Checks the conversions between a ball's number, its bit in a mask, its group and its colour, and
 * then how StrikeInfo counts potted balls. Ball n from 1 to 15 has the bit 1 << (n - 1), and the
 * mask of a group or colour is the sum of its balls' bits. Yellow, for instance, is balls 1 and 9:
 * 1 + 256 = 257.
 */
using static Vardel.Utils.BallUtil;

namespace Vardel.Tests;

public sealed class BallUtilTests
{
    /// <summary>
    /// Numbers 0 and 16 lie outside the range on either side: they have no bit and no colour, but
    /// still count as StripBall.
    /// </summary>
    [Theory]
    [InlineData(0, 0, BallType.StripBall, BallColorType.None, 0)]
    [InlineData(1, 1, BallType.SolidBall, BallColorType.Yellow, 257)]
    [InlineData(8, 128, BallType.SolidBall, BallColorType.Black, 128)]
    [InlineData(9, 256, BallType.StripBall, BallColorType.Yellow, 257)]
    [InlineData(15, 16384, BallType.StripBall, BallColorType.Brown, 16448)]
    [InlineData(16, 0, BallType.StripBall, BallColorType.None, 0)]
    public void A_number_has_its_bit_group_and_colour(
        int number, int bit, BallType type, BallColorType color, int colorMask)
    {
        Assert.Equal(
            (bit, type, color, colorMask),
            ((int)ConvertBallIdToBallIdByte(number), GetBallType(number), GetBallColorType(number),
                (int)ConvertBallColorTypeToBallIdByte(color)));
    }

    /// <summary>
    /// Only a complete mask converts. 1 is ball 1 but not yellow, which needs 257; 3 is two balls
    /// and so no number; 127 is balls 1 to 7, 4112 is 16 + 4096 for balls 5 and 13, and 32768 lies
    /// beyond ball 15.
    /// </summary>
    [Theory]
    [InlineData(0, 0, BallType.None, BallColorType.None)]
    [InlineData(1, 1, BallType.None, BallColorType.None)]
    [InlineData(3, 0, BallType.None, BallColorType.None)]
    [InlineData(127, 0, BallType.SolidBall, BallColorType.None)]
    [InlineData(128, 8, BallType.None, BallColorType.Black)]
    [InlineData(4112, 0, BallType.None, BallColorType.Orange)]
    [InlineData(32512, 0, BallType.StripBall, BallColorType.None)]
    [InlineData(32768, 0, BallType.None, BallColorType.None)]
    public void A_mask_converts_back_only_to_what_it_is_exactly(
        int bits, int number, BallType type, BallColorType color)
    {
        var mask = (BallIdByte)bits;

        // Tuple elements are evaluated from left to right, so found is read after the call that
        // sets it.
        Assert.Equal((number, number != 0), (ConvertBallIdByteToBallId(mask, out var found), found));
        Assert.Equal((type, type != BallType.None), (ConvertBallIdByteToBallType(mask, out found), found));
        Assert.Equal((color, color != BallColorType.None), (ConvertBallIdByteToBallColorType(mask, out found), found));
    }

    /// <summary>
    /// Ball 8 counts as an object ball but not as a solid, hence the row with 8 and 12.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, false, false)]
    [InlineData(new[] { 0 }, 0, true, true)]
    [InlineData(new[] { 8, 12 }, 2, false, false)]
    [InlineData(new[] { 3, 0, 12 }, 2, true, true)]
    public void A_shot_record_counts_its_pots(int[] potted, int objectBalls, bool scratched, bool matchesSolids)
    {
        var strike = new StrikeInfo(1);
        Array.ForEach(potted, number => strike.GoalBall(1001 + number, number, pocketZoneId: 2));

        Assert.Equal(
            (objectBalls, scratched, matchesSolids),
            (strike.GetGoalBallCountExceptWhite(), strike.IsWhiteBallEnterPocket(),
                strike.IsBallEnterPocket(ConvertBallTypeToBallIdByte(BallType.SolidBall))));
    }
}
