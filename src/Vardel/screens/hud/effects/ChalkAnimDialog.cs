namespace Vardel;

/// <summary>The cue being chalked, shown for a moment when a level starts with the chalk booster.</summary>
public sealed partial class ChalkAnimDialog() : DialogBase(DialogID.DialogID_ChalkAnimDialog)
{
    /// <summary>The layer of the little scene, which only this dialog's camera films.</summary>
    public const int StageLayer = 24;

    private const float WaitAnimCloseTime = 1;

    public required RawImage chalkRtImage { get; init; }

    public required Camera rtCamera { get; init; }

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        chalkRtImage.Texture = rtCamera.Target =
            RenderTextureHelper.ApplyFormat(new RenderTexture(Screen.Width, Screen.Height));
        Tween.Call(this, WaitAnimCloseTime, Close);
    }

    public override void OnRecycle()
    {
        base.OnRecycle();
        chalkRtImage.Texture?.Release();
    }
}
