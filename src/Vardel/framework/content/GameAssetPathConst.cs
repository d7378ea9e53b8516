using System.Globalization;

namespace Vardel;

/// <summary>The paths under which the asset manager knows the game's assets.</summary>
public static class GameAssetPathConst
{
    public const string Root = "Assets/GameResources/";
    public const string ConfigFolder = $"{Root}ScriptableObjects/";
    public const string PrefabFolder = $"{Root}Prefabs/";

    public const string ChapterChestRewardConfigPath = $"{ConfigFolder}ChapterChestRewardConfig.asset";
    public const string ChapterRewardConfigPath = $"{ConfigFolder}ChapterRewardConfig.asset";
    public const string LevelInfoConfigPath = $"{ConfigFolder}LevelInfoConfig.asset";
    public const string LevelStarTargetScoreConfigPath = $"{ConfigFolder}LevelStarTargetScoreConfig.asset";
    public const string TurntableRewardConfigPath = $"{ConfigFolder}TurntableRewardConfig.asset";
    public const string WhiteGlovesConfigPath = $"{ConfigFolder}WhiteGlovesConfig.asset";
    public const string LevelComboChallengeConfig = $"{ConfigFolder}LevelComboChallengeConfig.asset";
    public const string SpritePathConfigPath = $"{ConfigFolder}SpritePathConfig.asset";
    public const string GameConfigPath = $"{ConfigFolder}GameConfig.asset";

    public static SpritePathConfig SpritePathConfig => Art.Load<SpritePathConfig>(SpritePathConfigPath);

    public static string GetLevelConfigPath(int levelId) =>
        string.Create(CultureInfo.InvariantCulture, $"{Root}LevelConfigs/{levelId}.bytes");

    public static string GetTablePrefabPath(string name) => $"{PrefabFolder}Tables/table-{name}.prefab";

    public static string GetPhysicTablePrefabPath(string name) => $"{PrefabFolder}Physics/PhysicTable-{name}.prefab";

    public static string GetEnvironmentPrefabPath(string name) => $"{PrefabFolder}Environment/{name}.prefab";

    public static string GetChestRewardPrefabPath(string name) =>
        $"{PrefabFolder}UIItem/ChestItems/chest_{name}.prefab";

    public static string GetMapTexturePath(string mapImageId) => $"{Root}Textures/GameMapBg/Map1/{mapImageId}.png";

    /// <summary>
    /// The landscape beyond one end of a volume, counted from 0: its first end if <paramref name="end"/> is -1, else
    /// its last.
    /// </summary>
    public static string GetMapApronPath(int volume, int end) => string.Create(
        CultureInfo.InvariantCulture, $"{Root}Textures/GameMapBg/Aprons/{volume}-{(end < 0 ? "first" : "last")}.png");

    /// <summary>
    /// The sky painted on above a map picture, or the sea below it, for windows taller than the canvas. Pictures are
    /// known by name: a volume's picture number, or an apron's volume and end.
    /// </summary>
    public static string GetMapMarginPath(string pictureName, bool sky) =>
        $"{Root}Textures/GameMapBg/Margins/{pictureName}-{(sky ? "sky" : "sea")}.png";

    public static string GetShaderPath(string name) => $"{Root}Shaders/{name}.fs";

    public static string GetSpritePath(string spriteName) => SpritePathConfig.GetSpriteAssetPath(spriteName);
}
