using System.Globalization;

namespace Vardel;

/// <summary>
/// A reward is credited at once but shown only when its animation lands. Until then a negative offset, in a group of
/// its own, makes up the difference. Main thread only.
/// </summary>
public sealed class OffsetSystem : ISystem
{
    /// <summary>In place of a group id, asks for a new group.</summary>
    public const int NewGroup = -1;

    private const int GroupIdCount = 65536;

    private readonly Dictionary<int, INumberOffset> _propOffsets = [];
    private readonly Queue<INumberOffset> _propOffsetPool = [];

    /// <summary>Held by the query while it sums.</summary>
    private readonly Lock _lock = new();
    private int _propOffsetsGroupId;

    public delegate void UserPropOffsetChangedHandler(int currencyType, bool isClear);

    public event UserPropOffsetChangedHandler? onPropOffsetChanged;

    public void Initialize()
    {
        _propOffsetsGroupId = 0;
        _propOffsets.Clear();
        _propOffsetPool.Clear();
    }

    /// <summary>Adds to a group, making it if need be, and returns its id.</summary>
    public int AddPropOffset<T>(int currency, T amount, int existingGroupId)
        where T : INumber<T>
    {
        if (!PropSystem.IsValidPropId(currency))
        {
            throw new ArgumentException("[AddPropOffset] currency is not valid, consult PropSystem class prop id");
        }

        var groupId = existingGroupId == NewGroup ? TakeGroupId() : existingGroupId;
        if (_propOffsets.TryGetValue(groupId, out var offset))
        {
            offset.AddAmount(amount);
        }
        else
        {
            _propOffsets.Add(groupId, MakeOffset(currency, int.CreateChecked(amount), groupId));
        }

        onPropOffsetChanged?.Invoke(currency, false);
        return groupId;
    }

    /// <summary>The sum of a currency's pending offsets.</summary>
    /// <exception cref="OverflowException">The sum does not fit <typeparamref name="T"/>.</exception>
    public T GetPropOffset<T>(int currencyType)
        where T : INumber<T>
    {
        if (!PropSystem.IsValidPropId(currencyType))
        {
            return T.Zero;
        }

        lock (_lock)
        {
            return T.CreateChecked(
                OffsetsOf(currencyType).Sum(offset => Convert.ToInt64(offset.Amount(), CultureInfo.InvariantCulture)));
        }
    }

    public void ClearPropOffsetByGroupId(int groupId)
    {
        if (_propOffsets.Remove(groupId, out var offset))
        {
            _propOffsetPool.Enqueue(offset);
            onPropOffsetChanged?.Invoke(offset.CurrencyType(), true);
        }
    }

    public void ClearAllPropOffset()
    {
        var cleared = _propOffsets.Values.ToList();
        _propOffsets.Clear();
        cleared.ForEach(offset => onPropOffsetChanged?.Invoke(offset.CurrencyType(), true));
    }

    public void ClearPropOffset(int currencyType)
    {
        OffsetsOf(currencyType).ToList().ForEach(offset => _propOffsets.Remove(offset.GroupId()));
        onPropOffsetChanged?.Invoke(currencyType, true);
    }

    private IEnumerable<INumberOffset> OffsetsOf(int currencyType) =>
        _propOffsets.Values.Where(offset => offset.CurrencyType() == currencyType);

    /// <summary>The ids go round, passing over those still in use.</summary>
    private int TakeGroupId()
    {
        for (var tries = 0; tries < GroupIdCount; tries++)
        {
            var groupId = _propOffsetsGroupId;
            _propOffsetsGroupId = (groupId + 1) % GroupIdCount;
            if (!_propOffsets.ContainsKey(groupId))
            {
                return groupId;
            }
        }

        throw new InvalidOperationException("Every offset group is in use.");
    }

    private INumberOffset MakeOffset(int currency, int amount, int groupId)
    {
        if (_propOffsetPool.TryDequeue(out var pooled) && pooled.CurrencyType() == currency)
        {
            pooled.Change(currency, amount, groupId);
            return pooled;
        }

        return new IntNumberOffset(currency, amount, groupId);
    }
}
