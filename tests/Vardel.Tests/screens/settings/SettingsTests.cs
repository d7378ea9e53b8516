/*
 * Covers the three places where sound and music can be switched: the map's fold-out panel, the
 * dialog inside a level and the settings dialog. The tests tap real controls, then compare the
 * audio system's flags, the logged events and the drawn state. Giving up a level from the in-level
 * dialog is covered too, because it has to be recorded once however fast the player clicks.
 */
using TolvaClient;

namespace Vardel.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_maps_switches_follow_a_change_made_inside_a_level()
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot);
        game.Tap<GameUIDialog>("Menu");
        game.Tap(game.WaitFor<InGameSettingDialog>().soundToggle);
        game.Tap<InGameSettingDialog>("Quit");
        game.WaitForMap();
        var panel = Scene.Find<SettingPanel>()!;
        // The panel starts folded, so its toggles can't be reached until the settings button opens
        // it.
        Assert.False(game.CanReach(panel.musicToggle));

        game.Tap(panel.settingBtn);
        game.Run(0.5f);
        // Sound was switched off inside the level, so the map's toggle must already draw its
        // inactive image before it is touched.
        Assert.True(panel.soundToggle.deActiveImage.Node.Active);
        game.Tap(panel.soundToggle);
        game.Tap(panel.musicToggle);
        game.Tap(panel.settingBtn);
        game.Run(0.5f);

        Assert.False(game.CanReach(panel.musicToggle));
        // Sound went off in the level and on again here, while music was switched once. The events
        // tell the two places apart as "inner" and "outer".
        Assert.Equal((true, false), (game.Manager.AudioSystem.EnableSfx, game.Manager.AudioSystem.EnableMusic));
        Assert.Equal(
            [
                "set_sound from=\"inner\" sound_status=\"off\"",
                "set_sound from=\"outer\" sound_status=\"on\"",
                "set_music from=\"outer\" music_status=\"off\"",
            ],
            game.Events().Select(sent => $"{sent}").Where(line => line.Contains("_status")));
    }

    [Theory]
    [InlineData("Quit", "fail_game quit_game return_main_map", "quit_game")]
    [InlineData("Replay", "fail_game", "restart_game")]
    public void Giving_up_books_one_loss_even_on_a_double_click(string button, string events, string reason)
    {
        using var game = TestGame.InLevel(Layouts.OneEasyPot);
        UIManager.Instance.ShowDialogSync(DialogID.DialogID_InGameSettingDialog);
        game.Run(1);
        // Counting the events first lets the slice below hold just what the button and the second
        // click cause.
        var before = game.Events().Count;

        game.Tap<InGameSettingDialog>(button);
        // Clicks again where the pointer already is, straight after the tap. A second booking
        // would make the counts in the record 2 instead of 1.
        game.Click(game.App.Input.Position);

        var sent = game.Events()[before..];
        Assert.Equal(events, string.Join(' ', sent.Select(line => line.Name)));
        Assert.Equal(reason, sent[0]["fail_reason"].GetString());
        var record = game.RecordOf(Layouts.UsualId);
        Assert.Equal((1, 1), (record.SettlementTimes, record.FailTimes));
        Assert.False(game.IsOpen<InGameSettingDialog>());
    }

    [Fact]
    public void The_settings_dialog_shows_the_bare_player_id_and_switches_the_music()
    {
        using var game = TestGame.OnMap();
        // The text must drop everything up to the underscore, so Vardel_77 is shown as 77.
        TolvaUserInfoCache.Instance.ReloadUser(new() { user_id = "Vardel_77" });
        UIManager.Instance.ShowDialogSync(DialogID.DialogID_SettingDialog);
        var dialog = game.WaitFor<SettingDialog>();
        game.Run(0.5f);

        game.Tap(dialog.MusicButton);

        Assert.Equal("Your Player ID: 77", dialog.UserIdText.Value);
        Assert.Equal((true, false), (game.Manager.AudioSystem.EnableSfx, game.Manager.AudioSystem.EnableMusic));
        Assert.Equal("Off", dialog.MusicButton.Node.GetInChildren<Image>()!.Node.Name);
    }
}
