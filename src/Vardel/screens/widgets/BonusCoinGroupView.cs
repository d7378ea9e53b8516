namespace Vardel;

/// <summary>The coin bonus for a number of stars, where the crown counts as the fourth.</summary>
public sealed record BonusCoinGroupView(int starCount, Text coinCountText, RectNode bonusGroupTrans)
{
    private const int StarBonus = 50;
    private const int CrownBonus = 150;

    public void Show()
    {
        bonusGroupTrans.Active = true;
        coinCountText.Value = $"{(starCount < LevelConfig.CrownStars ? StarBonus : CrownBonus)}";
    }

    public void Hide() => bonusGroupTrans.Active = false;
}
