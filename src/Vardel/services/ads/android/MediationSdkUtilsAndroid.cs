using Names = GameMediation.Scripts.Platform.Android.MediationJavaNames;

namespace GameMediation.Scripts.Platform.Android;

/// <summary>Our values as the native SDK's Java ones.</summary>
public static class MediationSdkUtilsAndroid
{
    /// <summary>A new Java hash map of the pairs; no dictionary gives no map.</summary>
    public static JavaObject? ConvertHashMap(IJava java, IReadOnlyDictionary<string, string>? dictionary)
    {
        if (dictionary is null)
        {
            return null;
        }

        var map = java.New(Names.HashMap);
        foreach (var (key, value) in dictionary)
        {
            Put(java, map, key, value);
        }

        return map;
    }

    /// <summary>The map keeps what it is given, so the strings made for the call are ours to let go of.</summary>
    private static void Put(IJava java, JavaObject map, string key, string value)
    {
        var (javaKey, javaValue) = (NewString(java, key), NewString(java, value));
        try
        {
            java.Call(
                map,
                "put",
                JavaType.Object(),
                JavaValue.Of(javaKey, Names.Object),
                JavaValue.Of(javaValue, Names.Object));
        }
        finally
        {
            java.Release(javaKey);
            java.Release(javaValue);
        }
    }

    private static JavaObject NewString(IJava java, string text) => java.New(Names.String, JavaValue.Of(text));
}
