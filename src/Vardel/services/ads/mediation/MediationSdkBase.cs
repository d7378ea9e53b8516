using GameMediation.Scripts;

namespace MorvoMediation;

/// <summary>What a binding to a native mediation SDK builds on: the value types and their text forms.</summary>
public abstract class MediationSdkBase
{
    public enum ConsentDialogState
    {
        UNKNOWN,
        APPLIES,
        DOES_NOT_APPLY,
    }

    public enum AdViewPosition
    {
        TopLeft,
        TopCenter,
        TopRight,
        Centered,
        CenterLeft,
        CenterRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    public enum BannerPosition
    {
        TopLeft,
        TopCenter,
        TopRight,
        Centered,
        CenterLeft,
        CenterRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    public static void ValidateAdUnitIdentifier(string? adUnitIdentifier, string debugPurpose)
    {
        if (string.IsNullOrEmpty(adUnitIdentifier))
        {
            Log.Error("[Mediation] No ad unit ID specified for: " + debugPurpose);
        }
    }

    /// <summary>Tells the SDK which engine it is running under.</summary>
    public static string GenerateMetaData() => MediationSdkUtils.DictToPropsString(
        new Dictionary<string, string?> { ["EngineVersion"] = typeof(App).Assembly.GetName().Version?.ToString(3) });

    /// <summary>The one text in which a native SDK takes its ad units.</summary>
    protected static string JoinAdUnitIds(IEnumerable<string> adUnitIds) => string.Join(',', adUnitIds);

    /// <summary>An advert as the SDK describes it.</summary>
    /// <param name="NetworkName">The network that served it.</param>
    /// <param name="Price">Its price per thousand showings.</param>
    public sealed record AdInfo(string AdUnitIdentifier, string NetworkName, double Price, string Currency)
    {
        public override string ToString() => FormattableString.Invariant(
            $"[AdInfo adUnitIdentifier: {AdUnitIdentifier}, networkName: {NetworkName}, Price : {Price}]");
    }

    /// <summary>What watching a rewarded video earns.</summary>
    public readonly record struct Reward(string Label, int Amount)
    {
        public bool IsValid() => !string.IsNullOrEmpty(Label) && Amount > 0;

        public override string ToString() => $"Reward: {Amount} {Label}";
    }

    /// <summary>What the SDK reports once it has started.</summary>
    public sealed record SdkConfiguration(ConsentDialogState ConsentDialogState)
    {
        /// <summary>Reads the state's name in any letter case; a name we do not know is unknown consent.</summary>
        public static SdkConfiguration Parse(string? stateName) =>
            new(EnumName.Parse(stateName, ConsentDialogState.UNKNOWN));
    }
}
