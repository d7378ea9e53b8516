namespace GameMediation.Scripts.ThirdPartySdk.FacebookSdk;

/// <summary>Where a platform takes events for the social network.</summary>
public interface IMediationFacebookSdkService
{
    void SetFacebookId(string facebookId);

    /// <param name="parameters">The text of one JSON object.</param>
    void TrackFbEvent(string eventName, double valueToSum, string parameters);
}
