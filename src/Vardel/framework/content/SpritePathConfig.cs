namespace Vardel;

/// <summary>Tells which atlas each sprite is in. The packer makes it from the folders of <c>content/art</c>.</summary>
public sealed class SpritePathConfig
{
    public string SpriteAtlasRootPath = "";
    public List<string> SpriteAtlasNames = [];

    /// <summary>From a sprite's name to its atlas's place in <see cref="SpriteAtlasNames"/>.</summary>
    public Dictionary<string, int> SpritePathDic = [];

    private readonly Dictionary<string, string> _spriteAssetPathCache = [];

    public string GetSpriteAssetPath(string spriteName)
    {
        if (_spriteAssetPathCache.TryGetValue(spriteName, out var path))
        {
            return path;
        }

        return SpritePathDic.TryGetValue(spriteName, out var atlas)
            ? _spriteAssetPathCache[spriteName] = $"{SpriteAtlasRootPath}/{SpriteAtlasNames[atlas]}/{spriteName}.png"
            : throw new KeyNotFoundException($"There is no sprite \"{spriteName}\" under content/art.");
    }
}
