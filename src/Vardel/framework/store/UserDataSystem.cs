using Helper.Store;

namespace Vardel;

/// <summary>Owns the player's data: loads it once, then saves it in the background whenever it has changed.</summary>
public sealed class UserDataSystem : ISystem, IDisposable
{
    private const float AutosaveSeconds = 3f;
    private const DataStore.DataTypeEnum Kind = DataStore.DataTypeEnum.LOCAL_USER_DATA;

    private BasicBackgroundWorker? _backgroundWorker;
    private UserData? _userData;
    private float _saveLocalIntervalTime;

    public UserData UserData => _userData ?? throw new InvalidOperationException("The save has not been loaded yet.");

    public bool FinishedLoadUserData => _userData is not null;

    public void Initialize() => _backgroundWorker = new BasicBackgroundWorker();

    public void LoadUserData()
    {
        DataStore.Instance.Initialize();
        DataStore.Instance.LoadAsync<UserData>(Kind, (_, saved) => Adopt(saved ?? new UserData()));
    }

    public void SaveUserData()
    {
        if (_backgroundWorker is not null && DataStore.Instance.PrepareSave(Kind, _userData) is { } write)
        {
            _backgroundWorker.EnqueueWork(write);
        }
    }

    /// <summary>Saves the whole tree even if nothing has changed, as the file it was saved in may be gone.</summary>
    public void SaveAnew()
    {
        if (FinishedLoadUserData)
        {
            DataStore.Instance.SetStoreDirty(Kind, true);
            SaveUserData();
        }
    }

    /// <summary>Blocks until the saves queued so far have been written, or have failed.</summary>
    public void WaitForSaves() => _backgroundWorker?.Drain();

    public void Tick()
    {
        if (!FinishedLoadUserData)
        {
            return;
        }

        _saveLocalIntervalTime += Time.Delta;
        if (_saveLocalIntervalTime >= AutosaveSeconds)
        {
            _saveLocalIntervalTime -= AutosaveSeconds;
            SaveUserData();
        }
    }

    public void OnAppPause(bool pauseStatus) => SaveUserData();

    public void ClearUserData()
    {
        Adopt(new UserData());
        SaveUserData();
    }

    /// <summary>Makes the last save of the run and waits for it.</summary>
    public void Dispose()
    {
        // A write still under way may yet fail, and only then is it known that one more is needed.
        _backgroundWorker?.Dispose();
        SaveUserData();
    }

    private void Adopt(UserData userData)
    {
        _userData = userData;
        DataStore.Instance.SetStoreDirty(Kind, true);
    }
}
