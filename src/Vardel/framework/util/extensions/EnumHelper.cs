using System.Reflection;

namespace Vardel;

/// <summary>Reads the attributes of enum members.</summary>
public static class EnumHelper
{
    public static T? GetAttributeOfType<T>(this Enum enumVal)
        where T : Attribute =>
        enumVal.GetType().GetField(enumVal.ToString())?.GetCustomAttributes<T>().FirstOrDefault();
}
