using VoskAssetFramework.Runtime;

namespace Vardel;

/// <summary>
/// The sky above a map picture and the sea below it, painted on past the canvas for windows taller than it. Each
/// reaches <see cref="Height"/> out from the picture; its outer <see cref="TileHeight"/> joins itself end to end, so
/// that a still taller window repeats that part further out. A picture that none was painted for has neither.
/// </summary>
public sealed record MapMargins(Sprite? Sky, Sprite? Sea)
{
    /// <summary>In canvas units.</summary>
    public const int Height = Display.Height;

    /// <inheritdoc cref="Height"/>
    public const int TileHeight = 900;

    /// <summary>The part between the picture and the tile, in which the picture's colours settle.</summary>
    public const int ApproachHeight = Height - TileHeight;

    public static readonly MapMargins None = new(null, null);

    /// <summary>The margins painted for a picture, held as long as the owner is.</summary>
    public static MapMargins Of(Sprite picture, Node owner) =>
        new(Load(picture, sky: true, owner), Load(picture, sky: false, owner));

    private static Sprite? Load(Sprite picture, bool sky, Node owner)
    {
        var path = GameAssetPathConst.GetMapMarginPath(picture.Name, sky);
        if (!AssetManager.Ready.AssetPaths.Contains(path))
        {
            return null;
        }

        var margin = AssetManager.Ready.Load<Sprite>(path);
        margin.Require(owner);
        margin.Release();
        return margin.GetAsset<Sprite>();
    }
}
