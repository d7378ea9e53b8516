namespace Vardel;

/// <summary>Tells the HUD which dialog asked to start the level again.</summary>
public sealed class RestartLevelEventArgs(string from) : EventArgs
{
    public const string IN_GAME_SETTING = "in_game_setting";
    public const string GAME_OVER_DIALOG = "game_over_dialog";

    public string From { get; } = from;
}
