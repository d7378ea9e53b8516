using System.Globalization;

namespace Vardel;

/// <summary>An amount of one currency that a counter does not show yet.</summary>
public interface INumberOffset
{
    /// <summary>Returns the new amount.</summary>
    object AddAmount(object delta);

    int GroupId();

    void Change(int currencyType, object amount, int existingGroupId);

    int CurrencyType();

    object Amount();
}

/// <summary>An offset in whole numbers.</summary>
public sealed class IntNumberOffset(int currencyType, int amount, int existingGroupId) : INumberOffset
{
    private int _currency = currencyType;
    private int _amount = amount;
    private int _groupId = existingGroupId;

    public object AddAmount(object delta) => _amount += ToInt(delta);

    public int GroupId() => _groupId;

    public void Change(int currencyType, object amount, int existingGroupId) =>
        (_currency, _amount, _groupId) = (currencyType, ToInt(amount), existingGroupId);

    public int CurrencyType() => _currency;

    public object Amount() => _amount;

    private static int ToInt(object number) => Convert.ToInt32(number, CultureInfo.InvariantCulture);
}
