/*
 * Routes two Java callbacks to two C# delegates. Java's call arrives at Invoke, which picks the
 * handler by method name; Pass then unwraps the boolean, runs the handler and answers void.
 */
using GameMediation.Scripts.Platform.Android;

namespace GameMediation.Scripts.Appsflyer;

/// <summary>Passes attribution news straight on, on the thread it arrives on: listeners queue their own work.</summary>
public sealed class MediationAppsflyerListenerProxy(
    Action<bool>? onUserCategoryChanged, Action<bool>? onAppsflyerConversationDataChanged)
    : JavaProxy(MediationJavaNames.AppsflyerListener)
{
    /// <summary>
    /// Delegates are immutable, so a listener added to the service's event after this proxy was
    /// made is not in the copy held here.
    /// </summary>
    private readonly Action<bool>? _onUserCategoryChanged = onUserCategoryChanged;
    private readonly Action<bool>? _onAppsflyerConversationDataChanged = onAppsflyerConversationDataChanged;

    public void OnUserCategoryChanged(bool hasChanged) => _onUserCategoryChanged?.Invoke(hasChanged);

    public void OnAppsflyerConversationDataChanged(bool hasChanged) =>
        _onAppsflyerConversationDataChanged?.Invoke(hasChanged);

    public override JavaValue Invoke(string method, IReadOnlyList<JavaValue> arguments) => method switch
    {
        "onUserCategoryChanged" => Pass(OnUserCategoryChanged, arguments),
        "onAppsflyerConversationDataChanged" => Pass(OnAppsflyerConversationDataChanged, arguments),
        _ => Unknown(method),
    };

    /// <summary>
    /// Needs a boolean as the first argument. The listener runs before this returns, so a slow one
    /// holds up the Java caller and an exception from it leaves through Invoke.
    /// </summary>
    private static JavaValue Pass(Action<bool> listener, IReadOnlyList<JavaValue> arguments)
    {
        listener(arguments[0].AsBool());
        return JavaValue.Void;
    }
}
