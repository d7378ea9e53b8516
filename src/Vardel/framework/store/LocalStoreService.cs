using System.Security.Cryptography;
using System.Text;

namespace Vardel;

/// <summary>Keeps a text, enciphered, in one file of the data folder. Callbacks run before the call returns.</summary>
public sealed class LocalStoreService(string fileName) : IStoreService
{
    private readonly string _dataFolder = App.Current.Host.DataFolder;
    private readonly string _localSavePath = Path.Join(App.Current.Host.DataFolder, fileName);

    // Set while an unreadable file is still in place. Nothing is saved until it has been moved.
    private volatile bool _mustSetAside;

    public void Load(Action<ActionException?, string?>? onComplete)
    {
        ActionException? error = null;
        string? text = null;
        try
        {
            text = DataFile.ReadOwnFile(_localSavePath).DecryptWithAES();
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            error = new ActionException(ActionException.LOAD_DATA_ERROR, ActionException.ErrorMsg_SavePathNotExsit);
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            Log.Error($"[DataStore] Cannot read {_localSavePath}: {failure.Message}");
            error = new ActionException(ActionException.LOAD_DATA_ERROR, failure.Message);
            SetAside();
        }

        onComplete?.Invoke(error, text);
    }

    public void Save(string data, Action<ActionException?>? onComplete)
    {
        var enciphered = Encoding.UTF8.GetBytes(data.EncryptWithAES());
        var failure = App.Current.WriteFailures.Attempt(_localSavePath, () => Write(enciphered), keeps: "progress");
        onComplete?.Invoke(
            failure is null ? null : new ActionException(ActionException.SAVE_DATA_ERROR, failure.Message));
    }

    public void SetAside()
    {
        _mustSetAside = true;
        try
        {
            MoveAside();
        }
        catch (Exception failure) when (IsStorageFailure(failure))
        {
            Log.Error($"[DataStore] Cannot set {_localSavePath} aside: {failure.Message}");
        }
    }

    private static bool IsStorageFailure(Exception failure) =>
        failure.IsFileFailure() || failure is FormatException or CryptographicException;

    private void Write(byte[] enciphered)
    {
        if (_mustSetAside)
        {
            MoveAside();
        }

        AtomicFile.Write(_localSavePath, enciphered, _dataFolder);
    }

    private void MoveAside()
    {
        // Whatever stands in the save's place, be it a link, a folder or a pipe, is kept: it may be all there is.
        if (DataFile.KindOf(_localSavePath) != EntryKind.Missing)
        {
            Log.Warning($"[DataStore] The unreadable save is kept as {DataFile.SetAside(_localSavePath)}");
        }

        _mustSetAside = false;
    }
}
