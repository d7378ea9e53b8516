/*
 * Draws the aim search's marks on the table and takes them away again. ShowMark makes each mark
 * from a template and adds it to one list held through the app, which ClearAimMarks destroys and
 * empties. CalculateAimPath clears before it searches, so earlier marks do not pile up.
 */
using Vardel;

namespace Helper;

// A developer's view of the search, shown only while GameSetting.enableTest is on.
public static partial class IntelliAimHelper
{
    private const string AimMarkPath = $"{GameAssetPathConst.PrefabFolder}Effect/fakeBall.prefab";
    private const string TargetMarkPath = $"{GameAssetPathConst.PrefabFolder}Effect/fakeBall_target.prefab";

    private static List<Node> AimMarks => App.Current.Single<ShownMarks>().Nodes;

    /// <summary>
    /// Does not depend on enableTest, so marks shown before it was turned off still go.
    /// </summary>
    public static void ClearAimMarks()
    {
        AimMarks.ForEach(mark => mark.Destroy());
        // Without this the next clear would destroy the same nodes again.
        AimMarks.Clear();
    }

    public static void DEBUG_ShowAimMark(IEnumerable<AimPath> lanes)
    {
        foreach (var lane in lanes)
        {
            // Marks where the cue ball must be at contact, not the object ball.
            ShowMark(AimMarkPath, lane.markPos);
        }
    }

    public static void DEBUG_ShowTargetMark(Vector3 position) => ShowMark(TargetMarkPath, position);

    private static void ShowMark(string templatePath, Vector3 position)
    {
        if (GameSetting.Instance.enableTest)
        {
            AimMarks.Add(Art.Template(templatePath).Instantiate(position, TableMarks.FaceUp));
        }
    }

    [Template(AimMarkPath)]
    private static Node BuildAimMark() => Mark("AimMark", Color.Hex("#55c8ff"), fill: 0.15f);

    [Template(TargetMarkPath)]
    private static Node BuildTargetMark() => Mark("TargetMark", Color.Hex("#ffdf4a"), fill: 0.5f);

    private static Node Mark(string name, Color tint, float fill)
    {
        // The scale is a ball's diameter, about 7.69 units.
        var mark = new Node(name) { LocalScale = new Vector3(2 * SearchSweep.Radius) };
        mark.Add(TableMarks.Ring(tint, thickness: 0.1f, fill, CueSorting.Marks));
        return mark;
    }

    private sealed class ShownMarks
    {
        public List<Node> Nodes { get; } = [];
    }
}
