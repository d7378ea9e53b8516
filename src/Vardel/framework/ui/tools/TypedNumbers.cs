using System.Globalization;

namespace Vardel;

/// <summary>Numbers in text inputs, with a decimal point whatever the desktop's language.</summary>
public static class TypedNumbers
{
    /// <summary>Null unless the text is a finite number of that type.</summary>
    public static T? Number<T>(this TextInput input)
        where T : struct, INumber<T> =>
        T.TryParse(input.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : null;

    public static void Show(this TextInput input, IFormattable number, string? format = null) =>
        input.Value = number.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Hands on every change that leaves a number in the input.</summary>
    public static void OnNumber<T>(this TextInput input, Action<T> store)
        where T : struct, INumber<T> =>
        input.Changed.AddListener(_ =>
        {
            if (input.Number<T>() is { } number)
            {
                store(number);
            }
        });
}
