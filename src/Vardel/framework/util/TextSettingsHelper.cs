namespace Vardel;

/// <summary>Tells rich text where its inline sprites come from.</summary>
public static class TextSettingsHelper
{
    private const string SettingsPath = $"{GameAssetPathConst.Root}Fonts/TMPSettings.asset";

    public static void LoadSettings() => TextSettings.Current.FindSprite = Art.Load<Settings>(SettingsPath).FindSprite;

    private sealed class Settings
    {
        /// <summary>From the name in a tag to the sprite's name, where the two differ.</summary>
        public Dictionary<string, string> InlineSprites { get; init; } = [];

        public Sprite? FindSprite(string tagName)
        {
            var name = InlineSprites.GetValueOrDefault(tagName, tagName);
            if (GameAssetPathConst.SpritePathConfig.SpritePathDic.ContainsKey(name))
            {
                return Art.Sprite(name);
            }

            Log.Warning($"There is no inline sprite \"{tagName}\".");
            return null;
        }
    }
}
