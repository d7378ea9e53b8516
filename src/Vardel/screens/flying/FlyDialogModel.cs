namespace Vardel;

/// <summary>
/// What a <see cref="FlyItemDialog"/> is opened with. The delays are seconds before and after the flight.
/// </summary>
public readonly record struct FlyDialogModel(
    FlyItemType ItemType,
    IFlyFactory FlyItemFactory,
    float AnimBeginDelay = 0,
    float AnimEndDelay = 0,
    Action? OnBegin = null,
    Action? OnEnd = null);

/// <summary>The template of one kind of flying item.</summary>
public readonly record struct FlySerializableData(Template FlyItemPrefab);

/// <summary>The template of each kind of flying item.</summary>
public sealed class FlySerializableDataDictionary : Dictionary<FlyItemType, FlySerializableData>;
