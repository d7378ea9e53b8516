namespace GameMediation.Scripts.Appsflyer;

/// <summary>Passes attribution news straight on, on the thread it arrives on: listeners queue their own work.</summary>
public sealed class MediationAppsflyerListenerProxy(
    Action<bool>? onUserCategoryChanged, Action<bool>? onAppsflyerConversationDataChanged)
{
    public void OnUserCategoryChanged(bool hasChanged) => onUserCategoryChanged?.Invoke(hasChanged);

    public void OnAppsflyerConversationDataChanged(bool hasChanged) =>
        onAppsflyerConversationDataChanged?.Invoke(hasChanged);
}
