/*
 * Checks the ledger of pending amounts that are held against a currency until their group or
 * currency is cleared. Adding returns a group id, and later calls use that id to join or release
 * the group. The tests share one field, but xUnit creates a new instance of the class for each
 * test, so ids start again from 0.
 */
namespace Vardel.Tests;

public sealed class OffsetSystemTests
{
    private const int Coin = (int)Currency.Coin;
    private const int Chalk = (int)Currency.Chalk;
    private const int New = OffsetSystem.NewGroup;

    private readonly OffsetSystem _offsets = new();

    [Fact]
    public void Offsets_add_up_by_currency_and_are_released_by_group()
    {
        List<(int, bool)> clears = [];
        var first = _offsets.AddPropOffset(Coin, -10, New);
        _offsets.AddPropOffset(Coin, -5, first);
        Assert.Equal(40, _offsets.AddPropOffset(Coin, -100, 40));
        // Naming group 40 outright does not move the counter, so the next new group still follows
        // the first.
        Assert.Equal(first + 1, _offsets.AddPropOffset(Chalk, -1, New));
        Assert.Equal((-115, -1), Totals());
        _offsets.onPropOffsetChanged += (currency, isClear) => clears.Add((currency, isClear));

        _offsets.ClearPropOffsetByGroupId(first);
        _offsets.ClearPropOffsetByGroupId(first);
        // Clearing the group a second time finds nothing and raises no event.
        Assert.Equal([(Coin, true)], clears);

        // This one reuses the released record, and must not inherit its amount.
        _offsets.AddPropOffset(Coin, -7, New);
        // Only the 100 of group 40 and the new 7 remain; the first group's 15 are gone.
        Assert.Equal((-107, -1), Totals());
        _offsets.ClearPropOffset(Coin);
        Assert.Equal((0, -1), Totals());
        _offsets.ClearAllPropOffset();
        Assert.Equal((0, 0), Totals());
    }

    [Fact]
    public void Group_ids_go_round_and_pass_over_a_group_still_pending()
    {
        Assert.Equal(0, _offsets.AddPropOffset(Coin, -1, New));
        // Group 0 stays pending while ids 1 to 65535 are taken and released in turn. The counter
        // then comes round to 0, must skip it, and gives 1.
        for (var group = 1; group <= ushort.MaxValue; group++)
        {
            _offsets.ClearPropOffsetByGroupId(_offsets.AddPropOffset(Coin, -1, New));
        }

        Assert.Equal(1, _offsets.AddPropOffset(Chalk, -2, New));
        Assert.Equal((-1, -2), Totals());
    }

    [Fact]
    public void Crowns_have_no_offset_and_a_total_too_large_is_an_error()
    {
        Assert.Throws<ArgumentException>(() => _offsets.AddPropOffset((int)Currency.Crown, -1, New));
        _offsets.AddPropOffset(Coin, int.MaxValue, New);
        _offsets.AddPropOffset(Coin, 1, New);

        // Adding past the range is accepted; it is reading the sum as an int that throws, while a
        // long holds it.
        Assert.Throws<OverflowException>(() => _offsets.GetPropOffset<int>(Coin));
        Assert.Equal(int.MaxValue + 1L, _offsets.GetPropOffset<long>(Coin));
    }

    private (int Coins, int Chalk) Totals() => (_offsets.GetPropOffset<int>(Coin), _offsets.GetPropOffset<int>(Chalk));
}
