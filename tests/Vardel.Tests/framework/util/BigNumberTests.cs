/*
 * Compares a number type of vast range with plain doubles. A value is number times 1000 to the
 * power of units, and operations change it in place, which is why Check hands a fresh one to each.
 * Random amounts cover the arithmetic, while fixed cases cover comparison, the ends of the range
 * and the printed texts.
 */
using CsCheck;

namespace Vardel.Tests;

public sealed class BigNumberTests
{
    /// <summary>
    /// Drawing the exponent evenly spreads amounts over every size from 1 to 1e40, where drawing
    /// the amount itself would give almost none but huge ones.
    /// </summary>
    private static readonly Gen<double> Amounts = Gen.Double[0, 40].Select(exponent => Math.Pow(10, exponent));

    [Fact]
    public void Arithmetic_agrees_with_doubles_and_stays_balanced() =>
        Gen.Select(Amounts, Amounts).Sample((first, second) =>
        {
            // Doubling keeps large at least twice small, so differences and quotients stay clear
            // of zero even for equal draws.
            var (small, large) = (Math.Min(first, second), Math.Max(first, second) * 2);
            Check(small, value => value.Add(Big(large)), small + large);
            Check(large, value => value.Add(small), small + large);
            Check(large, value => value.Minus(Big(small)), large - small);
            Check(small, value => value.Minus(Big(large)), 0);
            Check(small, value => value.Times(large), small * large);
            Check(large, value => value.Times(1e-7), large * 1e-7);
            Check(large, value => value.Divide(Big(small)), large / small);
            Check(large, value => value.Sqrt(), Math.Sqrt(large));
            Assert.Equal(small / large, Big(small).Divide01(Big(large)), tolerance: 0.001);
            Assert.True(Big(small) < Big(large) && !(Big(small) >= Big(large)));
        });

    [Fact]
    public void Nearly_equal_values_compare_as_equal_either_way_round()
    {
        var (low, high) = (Big(5), Big(5.00005));
        // A gap of 0.00005 counts as equal, so both inclusive comparisons hold and both strict
        // ones fail.
        Assert.Equal((true, true), (high <= low, low >= high));
        Assert.False(low < high || high > low);
    }

    [Fact]
    public void A_power_may_exceed_a_double()
    {
        var power = new BigNumber();
        BigNumber.BigNumberPow(10, 3001, power);
        // 10^3001 is 10 times 1000^1000, far above a double's limit of about 1.8e308.
        Assert.Equal((10, 1000), (Math.Round(power.number, 6), power.units));
    }

    [Fact]
    public void The_edges_of_the_range_give_sound_answers()
    {
        Assert.Equal((false, true, true), (Big(0).IsPositive(), Big(0.5).IsPositive(), Big(1).IsPositive()));
        Assert.Equal(1000, Big(999.2).AngelRepesentNumber(new BigNumber()).RevertToDouble());
        // A quotient of 0.001 comes out as exactly zero, since Check's tolerance shrinks to
        // nothing when zero is expected.
        Check(1, value => value.Divide(Big(1000)), 0);
        Assert.Throws<DivideByZeroException>(() => Big(1).Divide(BigNumberExtension.zero));
        Assert.Throws<ArgumentOutOfRangeException>(() => Big(double.PositiveInfinity));
    }

    /// <summary>
    /// Letters start at 1000^5 with aa, so 2e93, at 1000^31, is 26 steps on and reads ba. The last
    /// text rounds up: 12,345.2 becomes 12,346.
    /// </summary>
    [Theory]
    [InlineData(5, "5.00", "5", "5.000", "5")]
    [InlineData(12_345.2, "12.3K", "12K", "12.345K", "12,346")]
    [InlineData(123_456_000, "123M", "123M", "123.456M", "123M")]
    [InlineData(2e15, "2.00aa", "2aa", "2.000aa", "2.00aa")]
    [InlineData(2e93, "2.00ba", "2ba", "2.000ba", "2.00ba")]
    public void Texts_show_the_value(double value, string threeDigits, string whole, string decimals, string inFull)
    {
        var big = Big(value);
        Assert.Equal(
            (threeDigits, whole, decimals, inFull),
            (big.Get3LengthNum(), big.GetBigNumberStrNoDecimal(), big.Get3DecimalsNum(), big.AngelNumber()));
    }

    private static BigNumber Big(double value) => new BigNumber().SetNumber(value);

    private static void Check(double start, Action<BigNumber> operation, double expected)
    {
        var value = Big(start);
        operation(value);
        Assert.Equal(expected, value.RevertToDouble(), tolerance: expected * 1e-9);
        // The number must lie from 1 to 1000, except that values with no units may be smaller,
        // such as 2e-7.
        Assert.InRange(value.number, value.units == 0 ? 0 : 1, 1000);
    }
}
