/*
 * Forwards start-up, player and settings calls to the platform's implementation, which the
 * constructor picks once, while event calls go to MediationEventService instead. The first use
 * must be on the main thread, because the constructor creates the dispatcher, a scene component.
 * Start-up can take a callback, which then runs in the caller's execution context.
 */
using GameMediation.Scripts;
using GameMediation.Scripts.Platform;
using static MorvoMediation.MediationSdkBase;

namespace MorvoMediation;

/// <summary>The game's way into the mediation SDK: start-up, who the player is, and events.</summary>
public sealed class MediationSdk : MediationSingleton<MediationSdk>
{
    public const string Version = "5.1.6.0";

    private readonly IMediationSdk _sdk;

    public MediationSdk()
    {
        // Creates the dispatcher now, so that it already exists if an SDK thread queues work
        // later.
        MediationMainThreadDispatcher.Instance.Active();
        _sdk = MediationPlatform.Current.Sdk;
    }

    public void InitializeSdk(IEnumerable<string> adUnitIds) => _sdk.InitializeSdk(adUnitIds);

    /// <inheritdoc cref="IMediationSdk.InitializeSdk(IEnumerable{string}, Action{SdkConfiguration})"/>
    public void InitializeSdk(IEnumerable<string> adUnitIds, Action<SdkConfiguration>? sdkInitializedEvent)
    {
        // A native thread belongs to no run, so the callback takes the caller's along.
        var context = ExecutionContext.Capture()!;
        // Only the context is carried over, not the thread: the callback still runs wherever the
        // SDK reports. The wrapper is passed even when the caller gave no callback, and then does
        // nothing.
        _sdk.InitializeSdk(
            adUnitIds, result => ExecutionContext.Run(context, _ => sdkInitializedEvent?.Invoke(result), null));
    }

    public void SetUserId(string userId) => _sdk.SetUserId(userId);

    public void SetUserGroup(string userGroup) => _sdk.SetUserGroup(userGroup);

    public void SetTestMode(bool isDebug) => _sdk.SetTestMode(isDebug);

    public void SetVerboseLogging(bool isVerboseLoggingEnabled) => _sdk.SetVerboseLogging(isVerboseLoggingEnabled);

    public void ShowMediationDebugger() => _sdk.ShowMediationDebugger();

    public string GetCustomUserId() => _sdk.GetCustomUserId();

    public void TrackBehaviourEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters) =>
        MediationEventService.Instance.TrackBehaviourEvent(eventName, parameters);

    public void Flush() => MediationEventService.Instance.Flush();

    public void TrackIAPEvent(
        string adEvent, string productId, string productName, double price, string currencyCode, string receipt) =>
        MediationEventService.Instance.TrackIapEvent(adEvent, productId, productName, price, currencyCode, receipt);
}
