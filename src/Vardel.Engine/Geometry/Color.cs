/*
 * Holds a colour as four floats and converts it to and from hex text and bytes. Hex relies on
 * TryParse and only turns its failure into an exception, while ToBytes and ToString share one
 * rounding. Multiplying does not clamp, so a component may leave 0 to 1 until it is made a byte.
 */
using System.Globalization;

namespace Vardel.Engine;

/// <summary>A colour with components from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the "#" may be left out.</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        color = default;
        // Eight hex digits just fill a uint, so the parse cannot overflow; the style admits no
        // sign or spaces.
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // Six digits are moved up to make room for an opaque alpha: "FF8000" becomes FF8000FF,
        // read as 1, 128 / 255, 0 and 1.
        var rgba = digits.Length == 6 ? (value << 8) | 0xFF : value;
        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => ((rgba >> shift) & 0xFF) / 255f;
    }

    public static Color Lerp(Color from, Color to, float fraction)
    {
        // The clamped fraction keeps the mix between the two colours; alpha is mixed like the
        // rest.
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(fraction));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    public (byte R, byte G, byte B, byte A) ToBytes() => (Byte(R), Byte(G), Byte(B), Byte(A));

    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Clamped first so that the cast stays in range; adding 0.5 makes truncation round to nearest,
    /// so 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte Byte(float component) => (byte)((Maths.Clamp01(component) * 255) + 0.5f);
}
