/*
 * Takes the social network's user id and events and keeps neither, for platforms on which no Java
 * is present.
 */
using GameMediation.Scripts.ThirdPartySdk.FacebookSdk;

namespace GameMediation.Scripts.Platform.Editor;

/// <summary>Drops every event for the social network.</summary>
public sealed class MediationFacebookSdkServiceEditor : IMediationFacebookSdkService
{
    public void SetFacebookId(string facebookId)
    {
    }

    public void TrackFbEvent(string eventName, double valueToSum, string parameters)
    {
    }
}
