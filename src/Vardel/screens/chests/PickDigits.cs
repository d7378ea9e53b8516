namespace Vardel;

/// <summary>Writes a number of picks in the golden digit sprites.</summary>
public static class PickDigits
{
    private const int Ten = 10;

    /// <param name="kerning">The tag between the tens and the ones.</param>
    public static string Of(int picks, string kerning) =>
        picks < Ten ? Digit(picks) : $"{Digit(picks / Ten)}{kerning}{Digit(picks % Ten)}";

    private static string Digit(int digit) => $"<sprite name=\"{digit}\">";
}
