namespace Vardel;

/// <summary>The flat pieces that the cue's templates are made of.</summary>
internal static class TableMarks
{
    /// <summary>A ring's quad is this much wider than the ring, for its rim and its glow.</summary>
    private const float RingQuad = 1.5f;

    /// <summary>Lays a node's x-y plane on the table, with y towards +z.</summary>
    public static readonly Quaternion FaceUp = Rotations.Euler(90, 0, 0);

    public static Node Flat(string name, float height = 0) =>
        new(name) { LocalPosition = Vector3.UnitY * height, LocalRotation = FaceUp };

    /// <summary>A sharp ring, one unit across.</summary>
    /// <param name="thickness">As a share of the ring's radius.</param>
    /// <param name="fill">The opacity of the disc within.</param>
    public static SpriteRenderer Ring(Color tint, float thickness, float fill, int sortingOrder) => new()
    {
        Size = new Vector2(RingQuad),
        SortingOrder = sortingOrder,
        Material = new Material(Art.Shader("aim_ring"))
            .Set("_Tint", tint).Set("_Alpha", 1)
            .Set("_Extent", RingQuad).Set("_Thickness", thickness).Set("_Fill", fill),
    };

    /// <summary>The colour that marks a ball's number, or null for a number without one.</summary>
    public static Color? ColourOf(int ballId)
    {
        foreach (var config in GameSetting.Instance.gameConfig.ballConfigs)
        {
            if (config.id == ballId)
            {
                return config.guideLineAlbedo;
            }
        }

        return null;
    }
}
