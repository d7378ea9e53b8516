namespace GameMediation.Scripts;

/// <summary>Reads the names that the native SDK gives its enum values.</summary>
public static class EnumName
{
    /// <summary>The value of that name in any letter case. Anything else, a number too, gives the fallback.</summary>
    public static T Parse<T>(string? name, T fallback)
        where T : struct, Enum =>
        Enum.GetNames<T>().FirstOrDefault(known => string.Equals(known, name, StringComparison.OrdinalIgnoreCase))
            is { } match
            ? Enum.Parse<T>(match)
            : fallback;
}
