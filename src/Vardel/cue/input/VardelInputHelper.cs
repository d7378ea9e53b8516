namespace Vardel.Utils;

/// <summary>Where the pointer and the cue ball are in the table's world. Both exist only during a level.</summary>
public static class VardelInputHelper
{
    /// <summary>The table camera, or null between levels.</summary>
    public static Camera? camera => Camera.Main;

    /// <summary>The point under the pointer, at the camera's height.</summary>
    public static Vector3 MouseWorldPosition => camera!.ScreenToWorldPoint(App.Current.Input.Position);

    public static Vector3 WhiteBallPosition => GameManager.Instance.StateSystem.whiteBall!.Node.Position;
}
