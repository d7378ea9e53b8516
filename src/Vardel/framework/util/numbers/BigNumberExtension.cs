using System.Globalization;

namespace Vardel;

/// <summary>Texts for big numbers. Units are written K, M, B and T, and from there on aa, ab, ac and so on.</summary>
public static class BigNumberExtension
{
    private const int MillionUnits = 2;
    private const int Letters = 26;

    // Mantissas carry binary rounding errors, which must not tip a whole value over to its neighbour.
    private const int TrustedDecimals = 6;

    private static readonly string[] NamedUnits = ["", "K", "M", "B", "T"];

    // Big numbers change in place, so each caller gets a zero or a one of its own.
    public static BigNumber zero => new();

    public static BigNumber one => new() { number = 1 };

    /// <summary>Sets <paramref name="result"/> to the value, rounded up to a whole one when below a million.</summary>
    public static BigNumber AngelRepesentNumber(this BigNumber bigNumber, BigNumber result) =>
        IsBelowMillion(bigNumber) ? result.SetNumber(RoundedUp(bigNumber)) : result.SetNumber(bigNumber);

    /// <summary>At least three digits: "5.00", "50.0", "500".</summary>
    public static string DoubleTo3LengthStr(double tmpNumber) => Format(tmpNumber, tmpNumber switch
    {
        < 10 => "#,0.00",
        < 100 => "#,0.0",
        _ => "#,0",
    });

    /// <summary>As "12K", with the unit on a second line or left out if asked.</summary>
    public static string GetBigNumberStrNoDecimal(
        this BigNumber bigNumber, bool lineFeed = false, bool withDanwei = true)
    {
        var unit = withDanwei ? UnitOf(bigNumber) : "";
        var whole = Math.Floor(Math.Round(bigNumber.number, TrustedDecimals));
        return Format(whole, "0") + (lineFeed && unit != "" ? "\n" : "") + unit;
    }

    /// <summary>In full below a million, as "12,346", and else as <see cref="Get3LengthNum"/>.</summary>
    public static string AngelNumber(this BigNumber bigNumber) =>
        IsBelowMillion(bigNumber) ? Format(RoundedUp(bigNumber), "#,0") : bigNumber.Get3LengthNum();

    /// <summary>As "12.3K".</summary>
    public static string Get3LengthNum(this BigNumber bigNumber) =>
        DoubleTo3LengthStr(bigNumber.number) + UnitOf(bigNumber);

    /// <summary>As "12.345K", without the unit or the decimals if asked.</summary>
    public static string Get3DecimalsNum(
        this BigNumber bigNumber, bool withDanwei = true, bool isAbandonDecimal = false) =>
        isAbandonDecimal
            ? bigNumber.GetBigNumberStrNoDecimal(lineFeed: false, withDanwei)
            : Format(bigNumber.number, "0.000") + (withDanwei ? UnitOf(bigNumber) : "");

    private static bool IsBelowMillion(BigNumber value) => value.Clone().units < MillionUnits;

    private static double RoundedUp(BigNumber value) =>
        Math.Ceiling(Math.Round(value.RevertToDouble(), TrustedDecimals));

    private static string Format(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    private static string UnitOf(BigNumber value)
    {
        if (value.units < NamedUnits.Length)
        {
            return NamedUnits[Math.Max(value.units, 0)];
        }

        var unit = "";
        for (var rest = value.units - NamedUnits.Length + Letters; rest >= 0; rest = (rest / Letters) - 1)
        {
            unit = (char)('a' + (rest % Letters)) + unit;
        }

        return unit;
    }
}
