using System.ComponentModel;
using System.Globalization;

namespace Vardel;

/// <summary>Flag arithmetic on enum values whose type is not known to the compiler.</summary>
public static class EnumerationExtensions
{
    public static bool CompareFlags(this Enum type, Enum flag) => type.Has(flag);

    /// <summary>Whether all bits of the value are set; false when it is no enum value or integer.</summary>
    public static bool Has<T>(this Enum type, T value) => BitsOf(value) is { } bits && (BitsOf(type) & bits) == bits;

    public static bool Is<T>(this Enum type, T value) => BitsOf(value) == BitsOf(type);

    public static T Add<T>(this Enum type, T value) =>
        As<T>(BitsOf(type) | BitsOf(value), $"Could not append value from enumerated type '{typeof(T).Name}'.");

    public static T Remove<T>(this Enum type, T value) =>
        As<T>(BitsOf(type) & ~BitsOf(value), $"Could not remove value from enumerated type '{typeof(T).Name}'.");

    /// <summary>The text of the member's <see cref="DescriptionAttribute"/>, or else its name.</summary>
    public static string GetDescription(this Enum en) =>
        en.GetAttributeOfType<DescriptionAttribute>()?.Description ?? en.ToString();

    internal static long? BitsOf(object? value) => Convert.GetTypeCode(value) switch
    {
        TypeCode.UInt64 => (long)Convert.ToUInt64(value, CultureInfo.InvariantCulture),
        >= TypeCode.SByte and <= TypeCode.Int64 => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        _ => null,
    };

    private static T As<T>(long? bits, string failure) =>
        bits is { } value && typeof(T).IsEnum
            ? (T)Enum.ToObject(typeof(T), value)
            : throw new ArgumentException(failure);
}
