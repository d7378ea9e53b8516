namespace GameMediation.Scripts;

/// <summary>Base of the bridge's plain single instances: one per run, made on first use from any thread.</summary>
public abstract class MediationSingleton<T>
    where T : MediationSingleton<T>, new()
{
    public static T Instance => App.Current.Single<T>();

    public virtual void OnStart()
    {
    }
}
