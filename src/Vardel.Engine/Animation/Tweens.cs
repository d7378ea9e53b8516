namespace Vardel.Engine;

/// <summary>
/// The usual tweens. Each starts from the value it finds when it begins, and is owned by what it changes.
/// </summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Run(node, () => node.Position, position, seconds, value => node.Position = value);

    public static Tween MoveLocallyTo(this Node node, Vector3 position, float seconds) =>
        Run(node, () => node.LocalPosition, position, seconds, value => node.LocalPosition = value);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Run(node, () => node.LocalScale, scale, seconds, value => node.LocalScale = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns about z by any number of degrees, whole turns included.</summary>
    public static Tween TurnBy(this Node node, float degrees, float seconds)
    {
        Quaternion? start = null;
        return Tween.Value(node, 0, degrees, seconds, turned =>
            node.LocalRotation = (start ??= node.LocalRotation) * Rotations.Euler(0, 0, turned));
    }

    /// <summary>Turns about z from the present angle, read as 0 to 360, to this one, which may lie beyond.</summary>
    public static Tween TurnTo(this Node node, float angle, float seconds) =>
        new ValueTween<float>(node, () => node.Angle, angle, seconds, float.Lerp, value => node.Angle = value);

    /// <summary>Changes the anchored position.</summary>
    public static Tween SlideTo(this RectNode node, Vector2 position, float seconds) =>
        Run(node, () => node.AnchoredPosition, position, seconds, value => node.AnchoredPosition = value);

    public static Tween FadeTo<T>(this T target, float alpha, float seconds)
        where T : Component, IFadable =>
        new ValueTween<float>(target, () => target.Alpha, alpha, seconds, float.Lerp, value => target.Alpha = value);

    /// <summary>Fades <see cref="Drawable.Tint"/>, in real time.</summary>
    public static Tween TintTo(this Drawable drawable, Color tint, float seconds) =>
        new ValueTween<Color>(drawable, () => drawable.Tint, tint, seconds, Color.Lerp, c => drawable.Tint = c)
            .Eased(Ease.Linear)
            .InRealTime();

    /// <summary>Moves at an even pace from where the node is through world points.</summary>
    public static Tween Follow(this Node node, IEnumerable<Vector3> points, float seconds) =>
        Follow(node, () => node.Position, points, seconds, smooth: false, value => node.Position = value);

    /// <summary>Moves at an even pace from where the node is through points of its parent's space.</summary>
    public static Tween FollowLocally(
        this Node node, IEnumerable<Vector3> points, float seconds, bool smooth = false) =>
        Follow(node, () => node.LocalPosition, points, seconds, smooth, value => node.LocalPosition = value);

    /// <summary>Stops the tweens and sequences that this very object owns.</summary>
    public static void StopTweens(this SceneObject owner) => App.Current.Tweens.StopAll(owner);

    private static ValueTween<Vector3> Run(
        Node node, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        new(node, get, to, seconds, Vector3.Lerp, set);

    private static ValueTween<Vector2> Run(
        Node node, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        new(node, get, to, seconds, Vector2.Lerp, set);

    private static Tween Follow(
        Node node, Func<Vector3> get, IEnumerable<Vector3> points, float seconds, bool smooth, Action<Vector3> set)
    {
        Vector3[] waypoints = [.. points];
        Route? route = null;
        return Tween.Value(node, 0, 1, seconds, fraction =>
            set((route ??= new Route([get(), .. waypoints], smooth)).PointAt(fraction)));
    }
}
