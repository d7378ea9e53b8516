using Vardel;

namespace GameMediation.Scripts;

/// <summary>
/// Base of the bridge's single scene components. The first use must be on the main thread; after it, any thread may
/// ask for the instance.
/// </summary>
public abstract class MediationSceneSingleton<T> : SceneSingleton<T>
    where T : MediationSceneSingleton<T>, new();
