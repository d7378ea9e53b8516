namespace Vardel;

/// <summary>The editor's share of the window: a dock right of the shrunken game, and a strip beneath it.</summary>
internal static class EditorDesk
{
    public const float GameShare = 2f / 3;

    /// <summary>Of what the dock holds.</summary>
    public const float DockWidth = 616;

    /// <summary>Of what the strip holds.</summary>
    public const float StripWidth = 1248;

    /// <summary>Of the strip's sections, which lie between the status line and the toolbar.</summary>
    public const float SectionHeight = 220;

    public static RectNode Dock(params RectNode[] children) => Area("Dock", new(GameShare, 0), Vector2.One, children);

    public static RectNode Strip(params RectNode[] children) =>
        Area("Strip", Vector2.Zero, new(GameShare, 1 - GameShare), children);

    public static RectNode Sections(params RectNode[] sections) => Strip(Kit.Row(16, sections).At(0, 10));

    private static RectNode Area(string name, Vector2 min, Vector2 max, RectNode[] children) =>
        PartSetup.Holding(new RectNode(name) { AnchorMin = min, AnchorMax = max }, children);
}
