namespace Vardel;

/// <summary>Tells the HUD which dialog asked to leave the level.</summary>
public sealed class QuitLevelEventArgs(string from) : EventArgs
{
    public const string IN_GAME_SETTING = "in_game_setting";
    public const string LEVEL_ACCOUNT_DIALOG = "level_account_dialog";
    public const string GAME_OVER_DIALOG = "game_over_dialog";

    public string From { get; } = from;
}
