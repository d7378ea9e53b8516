namespace Vardel;

/// <summary>Gives a class one instance per run, made on first use from whichever thread.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T Instance => App.Current.Single<T>();
}
