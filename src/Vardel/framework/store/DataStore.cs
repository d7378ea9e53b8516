using System.Collections.Concurrent;
using System.Text.Json;

namespace Vardel;

/// <summary>Loads and saves records as JSON, and knows which kinds of data have changed since their save.</summary>
public sealed class DataStore : Singleton<DataStore>
{
    public const string SaveFileName = "local_user_data";

    private readonly LocalStoreService _localStoreService = new(SaveFileName);
    private readonly ConcurrentDictionary<DataTypeEnum, bool> _dirty = [];

    public enum DataTypeEnum
    {
        LOCAL_USER_DATA = 0,
    }

    /// <summary>Has nothing to do: the store is ready once it exists.</summary>
    public void Initialize()
    {
    }

    public void SetStoreDirty(DataTypeEnum dataTypeEnum, bool dirty) => _dirty[dataTypeEnum] = dirty;

    public bool GetStoreDirty(DataTypeEnum dataTypeEnum) => _dirty.GetValueOrDefault(dataTypeEnum);

    public IStoreService? GetStoreService(DataTypeEnum dataTypeEnum) =>
        dataTypeEnum == DataTypeEnum.LOCAL_USER_DATA ? _localStoreService : null;

    /// <summary>Hands over the stored record, or an error and null. What cannot be read is set aside.</summary>
    public void LoadAsync<T>(DataTypeEnum dataTypeEnum, Action<ActionException?, T?>? onComplete)
        where T : class
    {
        if (onComplete is null)
        {
            return;
        }

        var service = ServiceOf(dataTypeEnum);
        service.Load((error, text) =>
        {
            T? record = null;
            try
            {
                record = text is null ? null : SaveJson.Read<T>(text);
            }
            catch (Exception damage) when (SaveJson.IsUnreadable(damage))
            {
                // Each way that a text fails to be a record must leave the start-up a record all the same.
                Log.Error($"[DataStore] The save is damaged: {damage.Message}");
                error = new ActionException(ActionException.LOAD_DATA_ERROR, damage.Message);
                service.SetAside();
            }

            onComplete(error, record);
        });
    }

    /// <summary>Saves the record before returning. Does nothing at all when its kind has not changed.</summary>
    public void Save<T>(DataTypeEnum dataTypeEnum, T? t, Action<ActionException?>? onComplete = null)
        where T : class =>
        PrepareSave(dataTypeEnum, t, onComplete)?.Invoke();

    /// <summary>
    /// Takes a snapshot of the record, on the main thread, and returns the slow rest of the save, which any thread
    /// may run; null when there is nothing to write. A write that fails marks the kind as changed again.
    /// </summary>
    public Action? PrepareSave<T>(DataTypeEnum dataTypeEnum, T? t, Action<ActionException?>? onComplete = null)
        where T : class
    {
        if (!GetStoreDirty(dataTypeEnum))
        {
            return null;
        }

        if (t is null)
        {
            onComplete?.Invoke(new ActionException(ActionException.SAVE_DATA_ERROR, "Cannot save null T here!"));
            return null;
        }

        // Reading a record fills in its defaults, which marks it as changed, so the mark is cleared afterwards.
        string snapshot;
        try
        {
            snapshot = SaveBound.Fit(t, SaveJson.Write(t));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            // The kind stays changed, so every later beat tries again rather than the change waiting for another.
            Log.Error($"[DataStore] The save could not be written as JSON: {failure.Message}");
            onComplete?.Invoke(new ActionException(ActionException.SAVE_DATA_ERROR, failure.Message));
            return null;
        }

        SetStoreDirty(dataTypeEnum, false);
        return Write(dataTypeEnum, snapshot, onComplete);
    }

    // Whatever stops a write, the file system or the cipher, the kind stays changed, so the next beat tries again.
    private Action Write(DataTypeEnum dataTypeEnum, string snapshot, Action<ActionException?>? onComplete) => () =>
    {
        ActionException? error;
        try
        {
            ActionException? reported = null;
            ServiceOf(dataTypeEnum).Save(snapshot, failure => reported = failure);
            error = reported;
        }
        catch (Exception failure)
        {
            Log.Error($"[DataStore] The save could not be written: {failure}");
            error = new ActionException(ActionException.SAVE_DATA_ERROR, failure.Message);
        }

        if (error is not null)
        {
            SetStoreDirty(dataTypeEnum, true);
        }

        onComplete?.Invoke(error);
    };

    private IStoreService ServiceOf(DataTypeEnum dataTypeEnum) =>
        GetStoreService(dataTypeEnum) ?? throw new ArgumentOutOfRangeException(nameof(dataTypeEnum));
}
