/*
 * Runs the ball-in-hand hint from start to finish. EnterFreeBallGuide gathers the reasons, moves
 * the cue ball to the spotlight's layer, disables the cue controls and opens the dialog. Either
 * completion method then marks its own hint as passed and undoes the setup through
 * EndFreeBallGuide. StateCode blocks a second entry while the hint is open.
 */
using Track;

namespace Vardel;

// The hint for ball in hand: once after a potted cue ball, and once after the prop that gives it.
public sealed partial class GuideSystem
{
    /// <summary>
    /// Holds the disabled controls between the hint's start and end, so that the same instances are
    /// enabled again.
    /// </summary>
    private readonly List<Component> _cacheComponents = [];

    public void EnterFreeBallGuide()
    {
        if (StateCode == GuideState.inFreeBall)
        {
            return;
        }

        // Only reasons whose hint is due count: the dialog ticks off the one it tells, and would otherwise come back.
        var rules = GameManager.Instance.CompetitionSystem;
        // A missing CurStrikeInfo counts as no potted ball, since null == true is false.
        var reasons = new InGameGuideDialog_FreeBall.FreeBallGuideParams(
            useAddLife: FreeBallGuideEnable && rules.propUseRecord.addLifeProp,
            useFreeballProp: FreeBallPropGuideEnable && rules.propUseRecord.freeballProp,
            inPocket: FreeBallGuideEnable && rules.CurStrikeInfo?.IsWhiteBallEnterPocket() == true);
        // Leaves before any state, camera or control has been touched, so there is nothing to
        // undo.
        if (reasons is { useAddLife: false, useFreeballProp: false, inPocket: false })
        {
            return;
        }

        StateCode = GuideState.inFreeBall;
        SetupGuideCamera();
        PrepareFreeBallGuide();
        DisableCacheComp();
        UIManager.Instance.ShowDialogSync(DialogID.DialogID_InGameGuideDialog_FreeBall, reasons);
        TrackService.Instance.UmengLogEvent(UmengEventConstant.show_freeball_guide);
    }

    public void OnFreeBallGuideComplete()
    {
        Passed.FreeBallGuidePassed = true;
        EndFreeBallGuide();
    }

    public void OnFreeBallPropGuideComplete()
    {
        Passed.FreeBallPropGuidePassed = true;
        EndFreeBallGuide();
    }

    private static void PrepareFreeBallGuide() => MoveCueBallTo(ForegroundLayer, markLayer: ForegroundLayer);

    /// <summary>
    /// The mark has its own layer because on the way back the ball goes to TableLayers.Ball but the
    /// mark to Layers.Default. A missing ball or mark is skipped.
    /// </summary>
    private static void MoveCueBallTo(int layer, int markLayer)
    {
        var ball = GameManager.Instance.StateSystem.whiteBall;
        ball?.Node.Layer = layer;
        ball?.shadow.SetLayerRecursively(layer);
        FreeBallUtils.FreeBallMark?.SetLayerRecursively(markLayer);
    }

    private void EndFreeBallGuide()
    {
        ReleaseGuideCamera();
        MoveCueBallTo(TableLayers.Ball, markLayer: Layers.Default);
        StateCode = GuideState.completed;
        ReverseCacheComp();
    }

    private void DisableCacheComp()
    {
        _cacheComponents.AddRange([.. Scene.FindAll<CueRotateUI>(), .. Scene.FindAll<CueFireUIHandler>()]);
        _cacheComponents.ForEach(static control => control.Enabled = false);
    }

    private void ReverseCacheComp()
    {
        _cacheComponents.ForEach(static control => control.Enabled = true);
        // DisableCacheComp appends, so controls left here would be carried into the next hint.
        _cacheComponents.Clear();
    }
}
