/*
 * Sends a flagged call to the glove that Pick chooses and an unflagged one to a fixed glove or to
 * both through one list, and keeps no state but the two visuals, which Dispose destroys.
 */
namespace Vardel;

/// <summary>Both gloves behind one face, for a caller that picks between them with a flag.</summary>
public sealed class Glove(TablePropVisual_WhiteGlove white, TablePropVisual_GoldenGlove golden) : IDisposable
{
    private readonly List<GloveVisual> _both = [white, golden];

    public bool IsRemoveBall => white.IsRemoveBall || golden.IsRemoveBall;

    public bool GoldenGloveActive => golden.ActiveSelf;

    public void Show(Vector3 position, bool isWhite) => Pick(isWhite).Show(position);

    public void Show(int pocketId, bool isWhite) => Pick(isWhite).Show(pocketId);

    /// <summary>
    /// Both gloves get the parameter because each ignores one that names another kind; a heart's
    /// parameter therefore shows neither.
    /// </summary>
    public void Show(TablePropParam param) => _both.ForEach(glove => glove.Show(param));

    public void HideWhite() => white.Hide();

    public void HideGolden() => golden.Hide();

    public void Hide() => _both.ForEach(glove => glove.Hide());

    public void ActiveWhite() => white.Activate();

    public void DeActiveWhite() => white.Deactivate();

    public void ActiveGolden() => golden.Activate();

    public void DeActiveGolden() => golden.Deactivate();

    public void RemoveBall(PoolBall ball, bool isWhite, Action? onRemoveEnd, Action? onRemoveMiddle) =>
        Pick(isWhite).RemoveBall(ball, onRemoveEnd, onRemoveMiddle);

    /// <summary>
    /// A carry stops without its callbacks, so the onRemoveEnd of a ball still on its way is not
    /// called.
    /// </summary>
    public void KillAnim() => _both.ForEach(glove => glove.StopAnimation());

    public void Dispose() => _both.ForEach(glove => glove.Dispose());

    private GloveVisual Pick(bool isWhite) => isWhite ? white : golden;
}
