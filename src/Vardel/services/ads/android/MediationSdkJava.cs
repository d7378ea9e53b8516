using Names = GameMediation.Scripts.Platform.Android.MediationJavaNames;

namespace GameMediation.Scripts.Platform.Android;

/// <summary>
/// The native SDK's object and its services. Only the activity and the class handle are kept: the SDK wants its
/// object and services looked up afresh for every call.
/// </summary>
internal sealed class MediationSdkJava
{
    private readonly IJava _java;
    private readonly JavaValue _activity;
    private readonly JavaObject _sdkClass;

    public MediationSdkJava(IJava java)
    {
        _java = java;
        _activity = ReadActivity(java);
        _sdkClass = java.FindClass(Names.Sdk);
    }

    /// <summary>The activity that the game runs in, as the argument the SDK takes it as.</summary>
    public static JavaValue ReadActivity(IJava java) => JavaValue.Of(
        java.GetStatic(java.FindClass(Names.Player), Names.PlayerActivityField, JavaType.Object(Names.Activity))
            .AsObject(),
        Names.Activity);

    public JavaObject SdkObject() =>
        _java.CallStatic(_sdkClass, "getInstance", JavaType.Object(Names.Sdk), _activity).AsObject()
        ?? throw Missing("object");

    public JavaValue CallSdk(string method, params JavaValue[] arguments) =>
        _java.Call(SdkObject(), method, JavaType.Void, arguments);

    /// <summary>Calls a method of the service that the SDK's getter hands out.</summary>
    public JavaValue CallService(string getter, string method, JavaType result, params JavaValue[] arguments) =>
        _java.Call(
            _java.Call(SdkObject(), getter, JavaType.Object()).AsObject() ?? throw Missing($"answer to {getter}"),
            method,
            result,
            arguments);

    private static InvalidOperationException Missing(string what) => new($"The mediation SDK gave no {what}.");
}
