namespace Vardel;

/// <summary>The moments of play at which an interstitial may be shown.</summary>
public static class AdPlace
{
    public const string Victory = "succ_game";
    public const string Defeat = "fail_game";
    public const string Quit = "quit_game";
    public const string Restart = "restart_game";
}
