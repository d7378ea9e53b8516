/*
 * Checks what the level list does when the game's own bundle holds a conflicting or unreadable
 * level text. OpenEditor copies the packed bundle into a temporary data folder with one level's
 * text exchanged, and only then starts a Designer and opens the editor, which reads the list. The
 * tests declare the folder before the designer, so that using disposes the designer first and the
 * folder after it.
 */
using Vardel.Dev.Soak;
using VoskAssetFramework.Runtime;

namespace Vardel.Tests;

/// <summary>The editor's list of the game's own levels, read from level texts of a bundle in the data folder.</summary>
public sealed class LevelListTests
{
    private const string LevelBundle = "levels";

    [Fact]
    public void A_later_text_of_an_id_takes_the_place_of_the_earlier_one()
    {
        string copyOfFirst;
        using (new HeadlessApp())
        {
            // The text of level 2 is to become a copy of level 1 marked by 77 hearts, so that two
            // texts carry the id 1.
            var first = new PackedLevels().Read(1);
            first.BasicsPoleNum = 77;
            copyOfFirst = EncryptUtils.Encrypt(JsonUtil.toJson(first));
        }

        using var data = new TemporaryFolder();
        using var designer = OpenEditor(data, levelId: 2, copyOfFirst);

        var texts = Resources.LoadAll<TextAsset>("LevelConfigs").Select(file => file.name).ToList();
        // Guards the premise of the test: the 77 can only replace the packed value if "2" is read
        // later.
        Assert.True(texts.IndexOf("2") > texts.IndexOf("1"), "The text of level 2 is read after that of level 1.");
        var levels = designer.Editor.LevelListPanel.LevelConfigDic;
        Assert.Equal(77u, levels[1].BasicsPoleNum);
        Assert.DoesNotContain(2, levels.Keys);
        Assert.Equal(levels.Keys.Order(), Scene.FindAll<LevelItem>().Select(row => row.LevelId));
    }

    [Fact]
    public void A_text_that_cannot_be_read_leaves_the_list_empty_and_says_which()
    {
        using var data = new TemporaryFolder();
        using var designer = OpenEditor(data, levelId: 3, "not a level");

        // One bad text empties the whole list and does not just drop its own row.
        Assert.Empty(Scene.FindAll<LevelItem>());
        Assert.Contains("Level 3 cannot be read", designer.Status, StringComparison.Ordinal);
        Assert.StartsWith("Level 3 cannot be read: ", Assert.Single(designer.Game.Log.Errors).Message);
    }

    /// <summary>A bundle in the data folder takes the place of the packed one.</summary>
    private static Designer OpenEditor(TemporaryFolder data, int levelId, string text)
    {
        var options = new HeadlessOptions { DataFolder = data.Path };
        var bundles = Path.Combine(Utility.AssetBundles, BuildConfig.PLATFORM, LevelBundle);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(data.Path, bundles))!);
        File.WriteAllBytes(
            Path.Combine(data.Path, bundles),
            Vandal.Repack(
                File.ReadAllBytes(Path.Combine(options.ContentFolder, bundles)),
                GameAssetPathConst.GetLevelConfigPath(levelId),
                _ => System.Text.Encoding.UTF8.GetBytes(text)));
        var designer = new Designer(options);
        // Set before the editor opens, because a text that cannot be read is logged as an error.
        designer.Game.ToleratesErrors = true;
        designer.Tap("LevelEditorButton");
        return designer;
    }
}
