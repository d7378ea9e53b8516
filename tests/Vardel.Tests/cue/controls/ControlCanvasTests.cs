namespace Vardel.Tests;

public sealed class ControlCanvasTests
{
    /// <summary>The canvas holds all that is drawn of a control, the power badge and the spin ball included.</summary>
    [Theory]
    [InlineData("CuePowerUI", "CuePowerInterface/Canvas-arrow")]
    [InlineData("CueRotateUI", "CueRotateInterface/Canvas-wheel")]
    public void Each_control_has_one_canvas_of_its_own_round_all_its_parts(string control, string canvas)
    {
        using var game = TestGame.InLevel(Layouts.TwoEasyPots);
        var root = Scene.FindNode(control)!;

        Assert.Equal(
            [root.Find(canvas)],
            root.GetAllInChildren<RelativeCanvas>(includeInactive: true).Select(relative => relative.Node));
    }
}
