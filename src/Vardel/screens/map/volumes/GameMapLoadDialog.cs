namespace Vardel;

/// <summary>Shows how far a volume's download has come, and lets the player give it up.</summary>
public sealed partial class GameMapLoadDialog() : DialogBase(DialogID.DialogID_GameMapLoadDialog)
{
    private const string ProgressKey = "_Progress";

    private int _loadNum;
    private (int Loaded, int Total)? _shown;

    public required Text LoadProgressText { get; init; }

    /// <summary>The bar's own material, which cuts it off at its progress.</summary>
    public required Material ProgressMaterial { get; init; }

    public required UIButtonPro CloseButton { get; init; }

    private static RuntimeDataSystem Images => GameManager.Instance.RuntimeDataSystem;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _loadNum = Images.GetMapImagesLoadersCount();
        ShowProgress(0, _loadNum);
        CloseButton.onClick.RemoveAllAddListener((_, _) => GiveUp());
    }

    /// <param name="progress">From 0 to 1.</param>
    /// <param name="total">How many pictures the volume has.</param>
    public void ShowProgress(float progress, int total)
    {
        ProgressMaterial.Set(ProgressKey, progress);
        var loaded = (int)(progress * total);
        if (_shown != (loaded, total))
        {
            _shown = (loaded, total);
            LoadProgressText.Value = $"Update {loaded} of {total}";
        }
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (!IsClosed)
        {
            ShowProgress(Images.GetMapImagesLoadProgress(), _loadNum);
        }
    }

    private void GiveUp()
    {
        // Once the download is done, the change that it was for goes ahead.
        if (!IsClosed)
        {
            GameManager.Instance.GameMapDialog.MapContent.InterruptDownloadNextVolume();
            Close();
        }
    }
}
