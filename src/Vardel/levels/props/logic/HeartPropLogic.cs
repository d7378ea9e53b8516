/*
 * Adds the heart's own counting and payout to the offer, hit and undo rules of its base class,
 * which calls OnHit once and not again until Reset clears the hit.
 */
namespace Vardel;

/// <summary>The heart that a combo brings. When hit it flies to the counter, ahead of the shot's cost.</summary>
public sealed class HeartPropLogic : TablePropLogic<TablePropVisualHeart>
{
    public override void Show(int propPocketId)
    {
        Counters.TotalShowHeartTime(1);
        base.Show(propPocketId);
        GameManager.Instance.CountForLevel(UmengEventConstant.show_free_heart);
    }

    public override void FillRecord(GloveRecord record) =>
        (record.IsHeart, record.HeartPocketId) = (IsOffered, PocketId);

    public override void UnDo(GloveRecord record) => (IsOffered, PocketId) = (record.IsHeart, record.HeartPocketId);

    protected override void OnHit()
    {
        var game = GameManager.Instance;
        var land = game.CompetitionSystem.ExpectHeart();
        // The landing callback needs an owner: the HUD gets it together with the flight, and
        // without a HUD it runs at once so that the expected heart still lands.
        if (game.GameUIDialog is { } hud)
        {
            hud.ShowFlyAddLife(FlyLifeFrom.GameAddLife, PocketId, land);
        }
        else
        {
            land();
        }

        Visual?.Hide();
        Counters.TotalHitHeartTime(1);
        game.CountForLevel(UmengEventConstant.hit_free_heart);
    }
}
