namespace Vardel;

/// <summary>Flag tests that insist on a flags enum.</summary>
public static class EnumExtensions
{
    public static void CheckIsEnum<T>(bool withFlags)
    {
        var type = typeof(T);
        if (!type.IsEnum)
        {
            throw new ArgumentException($"Type '{type.FullName}' is not an enum");
        }

        if (withFlags && !type.IsDefined(typeof(FlagsAttribute), inherit: false))
        {
            throw new ArgumentException($"Type '{type.FullName}' doesn't have the 'Flags' attribute");
        }
    }

    /// <summary>Whether any bit of <paramref name="flag"/> is set.</summary>
    public static bool IsFlagSet<T>(this T value, T flag)
        where T : struct
    {
        CheckIsEnum<T>(withFlags: true);
        return (EnumerationExtensions.BitsOf(value) & EnumerationExtensions.BitsOf(flag)) != 0;
    }
}
