namespace Vardel;

/// <summary>
/// An amount far beyond the range of integers: <see cref="number"/> × 1000^<see cref="units"/>. Operations change it
/// in place and leave it balanced: the mantissa below 1000, and at least 1 unless there are no units.
/// </summary>
public sealed class BigNumber
{
    /// <summary>Subtracting a value that is more units smaller than this changes nothing.</summary>
    public const int Max_UNITS_D_VALUE = 5;

    private const double Step = 1000;
    private const double Tolerance = 0.0001;

    public double number;
    public int units;

    public static bool operator <(BigNumber prev, BigNumber next) => Compare(prev, next) < 0;

    public static bool operator <=(BigNumber prev, BigNumber next) => Compare(prev, next) <= 0;

    public static bool operator >(BigNumber prev, BigNumber next) => Compare(prev, next) > 0;

    public static bool operator >=(BigNumber prev, BigNumber next) => Compare(prev, next) >= 0;

    /// <summary>Sets <paramref name="bigNumber"/> to x^y, which may be far more than a double holds.</summary>
    public static void BigNumberPow(double x, double y, BigNumber bigNumber)
    {
        var power = Math.Pow(x, y);
        if (!double.IsPositiveInfinity(power) || x == 0)
        {
            bigNumber.SetNumber(power);
            return;
        }

        var thousands = y * Math.Log(Math.Abs(x), Step);
        var whole = checked((int)thousands);
        bigNumber.SetNumber(Math.Pow(Step, thousands - whole), whole);
    }

    public BigNumber SetNumber(double num, int unit = 0)
    {
        if (!double.IsFinite(num))
        {
            throw new ArgumentOutOfRangeException(nameof(num), num, "A big number must be finite.");
        }

        (number, units) = (num, unit);
        BalanceUnits();
        return this;
    }

    public BigNumber SetNumber(BigNumber num) => SetNumber(num.number, num.units);

    public BigNumber Clone() => new BigNumber().SetNumber(this);

    public void Reset() => SetNumber(0);

    public void BalanceUnits()
    {
        FixNumberLowerThan1000();
        for (; number < 1 && units > 0; units--)
        {
            number *= Step;
        }
    }

    public void FixNumberLowerThan1000()
    {
        for (; number >= Step && double.IsFinite(number); units++)
        {
            number /= Step;
        }
    }

    public bool IsZero() => number < float.Epsilon && units == 0;

    public bool IsPositive() => number > 0;

    /// <summary>Compares the two as they stand, without balancing them.</summary>
    public bool ExactEquals(BigNumber value) => units == value.units && Math.Abs(number - value.number) < Tolerance;

    /// <summary>Whether this is at least as big as the other.</summary>
    public bool IsBiggerThan(BigNumber currentBigNumber)
    {
        BalanceUnits();
        currentBigNumber.BalanceUnits();
        return units == currentBigNumber.units ? number >= currentBigNumber.number : units > currentBigNumber.units;
    }

    public void Add(BigNumber addNumber)
    {
        var common = Math.Max(units, addNumber.units);
        SetNumber(MantissaAt(common) + addNumber.MantissaAt(common), common);
    }

    public void Add(double num) => Add(new BigNumber { number = num });

    /// <summary>Stops at 0.</summary>
    public void Minus(BigNumber minusNumber)
    {
        if (minusNumber.IsBiggerThan(this))
        {
            Reset();
        }
        else if (units - minusNumber.units <= Max_UNITS_D_VALUE)
        {
            SetNumber(number - minusNumber.MantissaAt(units), units);
        }
    }

    public void Times(double timesNum) => Times(new BigNumber().SetNumber(timesNum));

    public void Times(BigNumber timesNum) => SetNumber(number * timesNum.number, units + timesNum.units);

    /// <summary>A quotient that would need negative units becomes 0.</summary>
    public void Divide(BigNumber timesNum)
    {
        if (timesNum.number == 0)
        {
            throw new DivideByZeroException();
        }

        SetNumber(number / timesNum.number, units - timesNum.units);
        if (units < 0)
        {
            Reset();
        }
    }

    /// <summary>How much of <paramref name="divide"/> this is, from 0 to 1; all of it when that is nothing.</summary>
    public float Divide01(BigNumber divide)
    {
        if (!divide.IsPositive() || IsBiggerThan(divide))
        {
            return 1;
        }

        return divide.units - units > 1 ? 0 : Maths.Clamp01((float)(MantissaAt(divide.units) / divide.number));
    }

    public void Sqrt()
    {
        var half = units / 2;
        SetNumber(Math.Sqrt(MantissaAt(half * 2)), half);
    }

    public double RevertToDouble() => MantissaAt(0);

    /// <summary>Drops the fraction of a value below 1000.</summary>
    public void SmallNumberToInt()
    {
        if (units == 0)
        {
            number = Math.Floor(number);
        }
    }

    public override string ToString() => this.Get3LengthNum();

    private static int Compare(BigNumber first, BigNumber second)
    {
        var atLeast = first.IsBiggerThan(second);
        return first.ExactEquals(second) ? 0 : atLeast ? 1 : -1;
    }

    private double MantissaAt(int otherUnits) => number * Math.Pow(Step, units - otherUnits);
}
