/*
 * Keeps a separate count for each temporary prop in the player's save, 0 until one is stored. The
 * setters take any number, negative ones included, so code that uses up a prop checks the count
 * first.
 */
namespace Vardel;

/// <summary>How many of each temporary prop the player holds.</summary>
public sealed class TempPropData : GsonObject
{
    public int DoubleAccountPropNum
    {
        get => GetValueTypeProperty(nameof(DoubleAccountPropNum), 0);
        set => SetProperty(nameof(DoubleAccountPropNum), value);
    }

    public int FreeTicketPropNum
    {
        get => GetValueTypeProperty(nameof(FreeTicketPropNum), 0);
        set => SetProperty(nameof(FreeTicketPropNum), value);
    }

    /// <summary>
    /// The three levels are counted apart, and the suffix is part of the key, so one level never
    /// draws on another's count.
    /// </summary>
    public int InstantHarvestPropNum_Level_1
    {
        get => GetValueTypeProperty(nameof(InstantHarvestPropNum_Level_1), 0);
        set => SetProperty(nameof(InstantHarvestPropNum_Level_1), value);
    }

    public int InstantHarvestPropNum_Level_2
    {
        get => GetValueTypeProperty(nameof(InstantHarvestPropNum_Level_2), 0);
        set => SetProperty(nameof(InstantHarvestPropNum_Level_2), value);
    }

    public int InstantHarvestPropNum_Level_3
    {
        get => GetValueTypeProperty(nameof(InstantHarvestPropNum_Level_3), 0);
        set => SetProperty(nameof(InstantHarvestPropNum_Level_3), value);
    }
}
