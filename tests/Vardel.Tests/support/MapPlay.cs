namespace Vardel.Tests;

/// <summary>Short ways to the parts of a game's map.</summary>
internal static class MapPlay
{
    extension(TestGame game)
    {
        public GameMapDialog Map => game.Manager.GameMapDialog;

        public MapContent Volumes => game.Map.MapContent;

        public GameMapItem Volume => game.Volumes.CurVolume!;

        public MapLevelItem NodeOf(int levelId) =>
            game.Volumes.GetMapLevelItemByLevel(levelId)
            ?? throw new InvalidOperationException($"Level {levelId} is away from the view.");

        /// <summary>Scrolls to the end of the volume where the button stands, and taps it.</summary>
        public void TapVolumeButton(UIButtonPro button)
        {
            game.Volume.MapScrollContent.ScrollItemImmediately(button.Node);
            game.Tap(button);
        }

        public void WaitForVolume() => game.WaitUntil(() => !game.Volumes.IsInVolumeChange && game.IsOnMap);
    }

    public static TestGame WithLevels(int listed, int passed, HeadlessOptions? options = null)
    {
        var game = TestGame.OnMap(passed, _ => LevelLists.UpTo(listed), options);
        game.WaitForVolume();
        return game;
    }
}
