/*
 * Forwards the social network id and events to the platform's service, read once at construction,
 * and turns event parameters into JSON text.
 */
using GameMediation.Scripts;
using GameMediation.Scripts.Platform;
using GameMediation.Scripts.ThirdPartySdk.FacebookSdk;

namespace MorvoMediation;

/// <summary>Hands events for the social network to the platform.</summary>
public sealed class MediationFacebookSdkService : MediationSingleton<MediationFacebookSdkService>
{
    private readonly IMediationFacebookSdkService _facebookSdkService = MediationPlatform.Current.Social;

    public void SetFacebookId(string facebookId) => _facebookSdkService.SetFacebookId(facebookId);

    /// <summary>
    /// The sum does not pass through ParameterJson, so NaN stays NaN here, whereas inside the
    /// parameters it would become null.
    /// </summary>
    public void TrackFbEvent(string eventName, double valueToSum, IReadOnlyDictionary<string, object?>? parameters) =>
        _facebookSdkService.TrackFbEvent(eventName, valueToSum, ParameterJson.Write(parameters));
}
