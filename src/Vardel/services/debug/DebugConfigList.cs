/*
 * Holds the switches' first values and puts them in order as soon as the JSON is read. Afterwards
 * entry i belongs to the DebugName of value i.
 */
using System.Reflection;
using System.Text.Json.Serialization;
using DescriptionAttribute = System.ComponentModel.DescriptionAttribute;

namespace Vardel;

/// <summary>One developer switch.</summary>
public sealed class DebugConfigModel
{
    public string? description { get; set; }
    public DebugName debugName { get; set; }
    public bool isDebug { get; set; }
}

/// <summary>The configuration asset with the switches' first values, one entry per <see cref="DebugName"/>.</summary>
public sealed class DebugConfigList : IJsonOnDeserialized
{
    /// <summary>
    /// A null in the JSON becomes an empty list, so AutoFill can always index it.
    /// </summary>
    public List<DebugConfigModel> DebugConfig { get; set => field = value ?? []; } = [];
    public string CustomVersionStr { get; set; } = "";

    /// <summary>
    /// Missing or null entries become new ones that are off, and entries past Count are dropped:
    /// three entries become seven.
    /// </summary>
    public void AutoFill() => DebugConfig =
    [
        .. Enumerable.Range(0, (int)DebugName.Count).Select(index => DebugConfig.ElementAtOrDefault(index) ?? new()),
    ];

    public void CheckSortOrder()
    {
        for (DebugName name = 0; name < DebugName.Count; name++)
        {
            var entry = DebugConfig[(int)name];
            entry.debugName = name;
            entry.description =
                typeof(DebugName).GetField(name.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description;
        }
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        // Must come first, since CheckSortOrder indexes every name below Count. It then overwrites
        // the names and descriptions read from the JSON, so only position decides which switch an
        // entry is.
        AutoFill();
        CheckSortOrder();
    }
}
