namespace Vardel;

/// <summary>
/// Has the pictures of what a player's first levels open decoded and on the device while the player plays, one
/// template a frame, rather than in the frame that first shows them: there a dialog's pictures held that frame up.
/// </summary>
internal static class PicturesAhead
{
    /// <summary>The dialogs that open a level and end it, its menu, and the streak shown at a combo.</summary>
    private static readonly string[] FirstShown =
    [
        .. new[]
        {
            DialogID.DialogID_EnterLevelDialog, DialogID.DialogID_LevelAllComboDialog,
            DialogID.DialogID_LevelStarDialog, DialogID.DialogID_LevelAccountDialog,
            DialogID.DialogID_InGameSettingDialog, DialogID.DialogID_GameOverDialog,
        }.Select(static id => UIResourceDefine.Of(id).PrefabPath),
        ComboItem.TemplatePath,
    ];

    /// <summary>
    /// Building a copy asks the renderer for each picture in it, and brings nothing to life: the copy is let go. What
    /// it draws from the dice as it is built, as a particle emitter does, comes from dice of no account, so that the
    /// run's own stay repeatable from its seed.
    /// </summary>
    public static IEnumerator Prepare()
    {
        foreach (var path in FirstShown)
        {
            yield return null;
            var dice = App.Current.Random;
            App.Current.Random = Random.Shared;
            try
            {
                _ = Art.Template(path).Build();
            }
            finally
            {
                App.Current.Random = dice;
            }
        }
    }
}
