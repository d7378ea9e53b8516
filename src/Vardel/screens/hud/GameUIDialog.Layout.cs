namespace Vardel;

// Fitting the HUD to the level's table, some of which leave little floor below them, and to the window.
public sealed partial class GameUIDialog
{
    /// <summary>How high above the canvas's bottom the streak row sits where the floor allows.</summary>
    private const float StreakBottom = 40;

    /// <summary>What the row shows is no taller than its coin.</summary>
    private const float StreakDrawnHeight = 72;

    /// <summary>Kept free between the row and the table, and between the row and the canvas's bottom.</summary>
    private const float StreakClearance = 4;

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds) => FitCornersToWindow();

    /// <summary>Lays the corner controls over the window, which can change its shape at any time.</summary>
    private void FitCornersToWindow()
    {
        WindowSpan.Fit(_corners);
        WindowSpan.Fit(_developerCorner);
    }

    /// <summary>Centres the streak row on the floor below the table, shrunk where that floor is narrow.</summary>
    private void FitStreakBelowTable()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        // Screen points count up from the bottom of the screen, which the outline's least y is nearest.
        var table = TableDesigns.Load(TableDesigns.NameOf(Rules.CurLevelConfig.tableId));
        var rail = table.Outline.Points.Min(point => point.Y) - TablePicture.FrameWidth;
        var floor = camera.WorldToScreenPoint(new Vector2(0, rail).AtHeight(Constants.BALL_TABLE_Y)).Y;
        var scale = Math.Clamp((floor - (2 * StreakClearance)) / StreakDrawnHeight, 0, 1);
        var row = _uiStreakBouns.RectNode;
        var middle = MathF.Min(floor / 2, StreakBottom + (row.Size.Y / 2));
        row.Scaled(scale).Bottom(middle - (row.Size.Y * scale / 2));
    }
}
