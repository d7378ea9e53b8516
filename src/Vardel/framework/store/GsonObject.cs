using System.Globalization;
using System.Text.Json;

namespace Vardel;

/// <summary>
/// The base of every saved record: a bag of values by key. Storing one marks the record's kind of data as changed,
/// and reading a missing one stores its default. Main thread only.
/// </summary>
public abstract class GsonObject(DataStore.DataTypeEnum dataKind = DataStore.DataTypeEnum.LOCAL_USER_DATA)
{
    private readonly Dictionary<string, object> _data = [];
    private List<KeyValuePair<string, JsonElement>> _foreignMembers = [];

    /// <summary>The saved members that this version does not know, to be written back unchanged.</summary>
    internal IReadOnlyList<KeyValuePair<string, JsonElement>> ForeignMembers => _foreignMembers;

    public Dictionary<string, object> GetCachedDictionary() => _data;

    internal void KeepForeignMember(string name, JsonElement value) => _foreignMembers.Add(new(name, value));

    internal void DropForeignMember(KeyValuePair<string, JsonElement> member) => _foreignMembers.Remove(member);

    /// <summary>This record and every record that it holds, in its values and in their lists, at any depth.</summary>
    internal IEnumerable<GsonObject> Records()
    {
        var pending = new Stack<GsonObject>([this]);
        while (pending.TryPop(out var record))
        {
            yield return record;
            foreach (var value in record._data.Values)
            {
                var held = value switch
                {
                    GsonObject nested => [nested],
                    System.Collections.IEnumerable list and not string => list.OfType<GsonObject>(),
                    _ => [],
                };
                foreach (var nested in held)
                {
                    pending.Push(nested);
                }
            }
        }
    }

    /// <summary>Takes over all values of another record. Nested records and lists are shared, not cloned.</summary>
    public bool CopyFrom(DataStore.DataTypeEnum dataTypeEnum, GsonObject? sourceObject)
    {
        if (sourceObject is null)
        {
            return false;
        }

        var values = sourceObject._data.ToArray();
        _data.Clear();
        foreach (var (key, value) in values)
        {
            _data[key] = value;
        }

        _foreignMembers = [.. sourceObject._foreignMembers];
        DataStore.Instance.SetStoreDirty(dataTypeEnum, true);
        return true;
    }

    /// <summary>Stores a value. Null is ignored, so that a record or list is never absent.</summary>
    protected void SetProperty<T>(string key, T value)
    {
        if (value is not null)
        {
            _data[key] = value;
            DataStore.Instance.SetStoreDirty(dataKind, true);
        }
    }

    protected T GetValueTypeProperty<T>(string key, T defaultValue)
    {
        if (_data.TryGetValue(key, out var stored))
        {
            return stored is T value ? value : (T)Convert.ChangeType(stored, typeof(T), CultureInfo.InvariantCulture);
        }

        SetProperty(key, defaultValue);
        return defaultValue;
    }

    protected T GetReferenceProperty<T>(string key)
        where T : class, new()
    {
        if (!_data.ContainsKey(key))
        {
            SetProperty(key, new T());
        }

        return (T)_data[key];
    }
}
