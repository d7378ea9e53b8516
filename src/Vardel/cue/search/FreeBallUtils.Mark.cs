/*
 * Shows, moves and hides the mark for a cue ball in hand. Each call looks the view up afresh
 * through Mark, and ShowFreeBallMark alone creates it. While there is no view, the other calls do
 * nothing.
 */
namespace Vardel;

// The mark round a cue ball in hand.
public static partial class FreeBallUtils
{
    private const string MarkName = "FreeBall";
    private const float MarkHeight = 20;

    /// <summary>Null until it is first shown, and after its scene has gone.</summary>
    public static Node? FreeBallMark => Mark?.Node;

    public static Node? FreeBallGlove => Mark?.Glove;

    /// <summary>
    /// A destroyed view counts as null here, so callers need only a null check.
    /// </summary>
    private static FreeBallMarkView? Mark =>
        App.Current.Find<FreeBallMarkView>() is { IsDestroyed: false } mark ? mark : null;

    public static void ShowFreeBallMark(PoolBall ball)
    {
        var mark = Mark ?? App.Current.Provide(
            Art.Template(GameAssetPathConst.GetEnvironmentPrefabPath(MarkName)).Instantiate<FreeBallMarkView>());
        Game.GuideSystem.EnterFreeBallGuide();
        mark.Node.SetActiveEx(true);
        UpdatePosition(ball.Node.Position);
        // The template leaves the glove on, so a new mark needs this too.
        HideFreeBallGlove();
    }

    public static void HideFreeBallMark()
    {
        FreeBallMark?.SetActiveEx(false);
        HideFreeBallGlove();
    }

    /// <summary>
    /// Only X and Z follow the given position; Y stays at 20.
    /// </summary>
    public static void UpdatePosition(Vector3 position) => FreeBallMark?.Position = position with { Y = MarkHeight };

    public static void ShowFreeBallGlove() => FreeBallGlove?.SetActiveEx(true);

    public static void HideFreeBallGlove() => FreeBallGlove?.SetActiveEx(false);

    public static void ShowForbid() => Mark?.ShowForbidden(true);

    public static void HideForbid() => Mark?.ShowForbidden(false);
}
