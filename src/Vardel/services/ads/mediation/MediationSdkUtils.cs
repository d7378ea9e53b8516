namespace MorvoMediation;

/// <summary>Conversions between our values and the texts that a native SDK exchanges.</summary>
public static class MediationSdkUtils
{
    private const char KeyEnd = '\u001C';
    private const char PairEnd = '\u001D';

    public static string DictToPropsString(IReadOnlyDictionary<string, string?>? properties) =>
        properties is null
            ? ""
            : string.Concat(properties.Where(p => p.Value is not null).Select(p => p.Key + KeyEnd + p.Value + PairEnd));

    /// <summary>Reads "key=value" lines. The first of a repeated key wins, and other lines are skipped.</summary>
    public static Dictionary<string, string> PropsStringToDict(string? text)
    {
        var properties = new Dictionary<string, string>();
        foreach (var line in (text ?? "").Split('\n'))
        {
            if (line.Split('=', 2) is [{ Length: > 0 } key, var value])
            {
                properties.TryAdd(key, value);
            }
        }

        return properties;
    }

    /// <summary>The colour as "#AARRGGBB".</summary>
    public static string ParseColor(Color color) =>
        $"#{ToByte(color.A):X2}{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    public static bool IsTablet() => false;

    /// <summary>Always -1: the density is not known to the bridge.</summary>
    public static float GetScreenDensity() => -1;

    /// <summary>Orders dotted versions as -1, 0 or 1. A piece that is missing or not a number counts as 0.</summary>
    public static int CompareVersions(string versionA, string versionB)
    {
        string[] a = versionA.Split('.'), b = versionB.Split('.');
        return Enumerable.Range(0, Math.Max(a.Length, b.Length))
            .Select(i => Math.Sign(NumberAt(a, i).CompareTo(NumberAt(b, i))))
            .FirstOrDefault(order => order != 0);
    }

    /// <summary>
    /// Orders plugin versions such as "android_1.2_ios_3.4". Of two different texts the first is the newer (1) when
    /// it leads on either platform, and otherwise the older (-1).
    /// </summary>
    public static int ComparePluginVersions(string versionA, string versionB)
    {
        if (versionA == versionB)
        {
            return 0;
        }

        return LeadsOn("android") || LeadsOn("ios") ? 1 : -1;

        bool LeadsOn(string platform) =>
            VersionFor(versionA, platform) is { } a
            && (VersionFor(versionB, platform) is not { } b || CompareVersions(a, b) > 0);
    }

    private static string? VersionFor(string pluginVersion, string platform) =>
        pluginVersion.Split('_').SkipWhile(piece => piece != platform).ElementAtOrDefault(1);

    private static int NumberAt(string[] pieces, int index) =>
        int.TryParse(pieces.ElementAtOrDefault(index), out var number) ? number : 0;

    private static int ToByte(float component) => (int)MathF.Round(Math.Clamp(component, 0, 1) * byte.MaxValue);
}
