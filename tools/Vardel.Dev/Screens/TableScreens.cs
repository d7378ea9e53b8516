/*
 * Loads the environment scene once, then pictures the table designs in turn, destroying each table
 * before the next is made so that they don't share a picture.
 */
namespace Vardel.Dev.Screens;

internal static class TableScreens
{
    [Screens]
    private static void Tables(Studio studio)
    {
        using var app = new HeadlessApp(studio.Options);
        Scene.Load(EnvironmentScene.Name);
        foreach (var name in TableDesigns.Names)
        {
            var table = Art.Template(GameAssetPathConst.GetTablePrefabPath(name)).Instantiate();
            app.Step();
            studio.Snap(app, $"Table{name}");
            table.Destroy();
        }
    }
}
