namespace Vardel;

/// <summary>The coin bonus for a number of stars, where the crown counts as the fourth.</summary>
public sealed record BonusCoinGroupView(int starCount, Text coinCountText, RectNode bonusGroupTrans)
{
    public void Show()
    {
        bonusGroupTrans.Active = true;
        var isCrown = starCount >= LevelConfig.CrownStars;
        coinCountText.Value = $"{(isCrown ? LevelEconomy.AllComboBonusReward : LevelEconomy.StarBonusReward)}";
    }

    public void Hide() => bonusGroupTrans.Active = false;
}
