namespace Vardel;

/// <summary>Which prop to show, and where. No flag means the golden glove; the heart's flag wins.</summary>
public sealed class TablePropParam
{
    public bool isGloveWhite;
    public bool isHeart;
    public int pocketId;

    public TablePropType Type =>
        isHeart ? TablePropType.Heart : isGloveWhite ? TablePropType.WhiteGlove : TablePropType.GoldenGlove;

    public static TablePropParam Get() => new();
}

/// <summary>Fills a <see cref="TablePropParam"/> in a chain of calls.</summary>
public static class TablePropParamExtension
{
    public static TablePropParam PocketId(this TablePropParam param, int pocketId)
    {
        param.pocketId = pocketId;
        return param;
    }

    public static TablePropParam WhiteGlove(this TablePropParam param, bool isWhiteGlove)
    {
        param.isGloveWhite = isWhiteGlove;
        return param;
    }

    public static TablePropParam Heart(this TablePropParam param)
    {
        param.isHeart = true;
        return param;
    }
}
