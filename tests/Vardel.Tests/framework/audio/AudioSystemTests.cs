/*
 * Plays sounds in a game running on a map and reads what reached the silent audio output.
 * AudioSystem.Play only queues a request; a frame step turns requests into voices, which are
 * listed in _game.Audio.Played with their clip and volume. The constructor waits for the music and
 * then clears that list, so each test sees its own sounds. Loudness is judged as the peak of a
 * clip's samples times the volume of its voice.
 */
using System.Runtime.InteropServices;

namespace Vardel.Tests;

public sealed class AudioSystemTests : IDisposable
{
    private const int SampleRate = 44100;
    private const int WaveHeaderBytes = 44;

    private readonly TestGame _game = TestGame.OnMap();
    private readonly SilentVoice _music;

    public AudioSystemTests()
    {
        // Some tests provoke logged errors on purpose, and those must not fail the game run.
        _game.ToleratesErrors = true;
        _game.RunUntil(() => _game.Audio.Played.Exists(played => played.Clip == "bgm"));
        // The voice is kept before the list is cleared, because the tests of the mix and of the
        // switches still need the music's volume.
        _music = _game.Audio.Played.Single(played => played.Clip == "bgm").Voice;
        _game.Audio.Played.Clear();
    }

    private AudioSystem Sounds => _game.Manager.AudioSystem;

    /// <summary>
    /// Built afresh from the played list at each read, in the order the sounds started.
    /// </summary>
    private string[] Heard => [.. _game.Audio.Played.Select(played => played.Clip)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_name_is_heard_as_a_packed_clip_of_its_own()
    {
        var clips = new HashSet<string>();
        foreach (var name in Enum.GetValues<AudioName>().Where(name => name != AudioName.None))
        {
            _game.Audio.Played.Clear();
            // For CueRotate the parameter is the time between ticks in seconds, so 200 would keep
            // the test waiting; for the other names that choose by it, it is a strength or a
            // count.
            AudioSystem.Play(name, name == AudioName.CueRotate ? 0.1f : 200);
            _game.RunUntil(() => Heard.Length > 0, limitSeconds: 1, what: name.ToString());
            // Called for each name, though it matters after CueRotate, whose ticking would
            // otherwise appear among the next name's sounds.
            Sounds.Stop_UI_CueRotate();

            var (clip, voice) = Assert.Single(_game.Audio.Played);
            Assert.True(clips.Add(clip), $"{name} repeats {clip}");
            Assert.True(Peak(clip) * voice.Volume > 0.03, $"{name} is too faint");
        }

        var packed = Resources.LoadAll<AudioClip>("Audios").Select(clip => clip.Name);
        // Packed clips and configured clips must be the same set, so a clip missing on either side
        // fails. Both are sorted because their order has no meaning.
        Assert.Equal(packed.Order(), Sounds.ClipConfigs.Keys.Order());
        Assert.Empty(_game.Log.Errors);
    }

    [Theory]
    [InlineData(AudioName.BallGoal, 0, "ball_goal_light", 0.5)]
    [InlineData(AudioName.BallGoal, 900, "ball_goal_hard", 1)]
    [InlineData(AudioName.CueHit, 0, "cue_hit_1", 1)]
    [InlineData(AudioName.CueHit, 9000, "cue_hit_4", 1)]
    [InlineData(AudioName.BallHitWall, 45, "cushion_1", 0.5)]
    [InlineData(AudioName.BallHitWall, 900, "cushion_3", 1)]
    [InlineData(AudioName.Combo, 0, "combo_2", 1)]
    [InlineData(AudioName.Combo, 3.9, "combo_3", 1)]
    [InlineData(AudioName.Combo, 9, "combo_7", 1)]
    [InlineData(AudioName.StarUp, 0, "star_up_1", 1)]
    [InlineData(AudioName.StarAccount, 2, "star_account_2", 1)]
    public void The_parameter_chooses_clip_and_volume(AudioName name, float parameter, string clip, float volume)
    {
        // The rows probe both ends of each range. For Combo, 0 is raised to the first clip,
        // combo_2, 3.9 drops its fraction and gives combo_3, and 9 is held at the last, combo_7.
        Play(name, parameter);

        Assert.Equal([clip], Heard);
        Assert.Equal(volume, _game.Audio.Played[0].Voice.Volume, 0.001);
    }

    [Theory]
    [InlineData(AudioName.BallHitBall)]
    [InlineData(AudioName.BallHitWall)]
    [InlineData(AudioName.BallHitPot)]
    public void A_faster_impact_is_never_quieter_and_the_fastest_is_far_louder(AudioName name)
    {
        var levels = new List<float>();
        // Runs through 47 speeds from 5 to 695.
        for (var speed = 5; speed <= 700; speed += 15)
        {
            Play(name, speed);
            var (clip, voice) = Assert.Single(_game.Audio.Played);
            // Volume alone would mislead, because a higher speed may switch to another clip with a
            // different peak.
            levels.Add(Peak(clip) * voice.Volume);
            _game.Audio.Played.Clear();
        }

        // Equal to its own sorted copy means that the levels never fall; equal neighbours are
        // allowed.
        Assert.Equal(levels.Order(), levels);
        Assert.True(levels[^1] > 3 * levels[0]);
    }

    [Fact]
    public void A_frame_takes_ten_requests_in_order_and_drops_the_rest()
    {
        // None and the undefined 99 make no sound but use up places: with Victory that is three,
        // six coins make nine, Amazing is the tenth, and PopDialog is dropped.
        AudioName[] requests =
        [
            AudioName.Victory, AudioName.None, (AudioName)99, .. Enumerable.Repeat(AudioName.CoinHit, 6),
            AudioName.Amazing, AudioName.PopDialog,
        ];
        Array.ForEach(requests, name => AudioSystem.Play(name));
        Assert.Empty(Heard);

        // The second frame shows that the dropped request is not carried over.
        _game.Step(2);
        Assert.Equal(["victory", .. Enumerable.Repeat("coin_hit", 6), "amazing"], Heard);
    }

    [Fact]
    public void A_full_power_break_does_not_clip_over_the_loudest_moment_of_the_music()
    {
        (AudioName Name, float Parameter)[][] frames =
        [
            [(AudioName.CueHit, 7000)],
            [.. Enumerable.Repeat((AudioName.BallHitBall, 700f), 10)],
            [.. Enumerable.Range(1, 10).Select(n => (AudioName.BallHitBall, 50f * n))],
            [(AudioName.BallHitWall, 600), (AudioName.BallHitWall, 600), (AudioName.BallHitBall, 500)],
            [(AudioName.BallHitPot, 600), (AudioName.BallGoal, 600), (AudioName.BallGoal, 300), (AudioName.Combo, 7)],
            [(AudioName.StarUp, 3), (AudioName.Amazing, 0), (AudioName.BallHitBall, 300)],
        ];
        // A three-second mono buffer into which the voices are summed. A clip that ran past its
        // end would throw an index error.
        var mix = new float[3 * SampleRate];
        foreach (var (frame, requests) in frames.Index())
        {
            Array.ForEach(requests, request => AudioSystem.Play(request.Name, request.Parameter));
            _game.Step();
            foreach (var (clip, voice) in _game.Audio.Played)
            {
                foreach (var (i, sample) in Samples(clip).Index())
                {
                    // At 60 frames a second each frame is 735 samples, so the sounds of frame 2
                    // start at sample 1470.
                    mix[frame * SampleRate / 60 + i] += sample * voice.Volume;
                }
            }

            _game.Audio.Played.Clear();
        }

        // Adds the two peaks as if they fell on the same sample, which is the worst case. Above 1
        // the output would clip, and below 0.5 the break would be too weak.
        Assert.InRange(mix.Max(MathF.Abs) + Peak("bgm") * _music.Volume, 0.5, 1);
    }

    [Fact]
    public void The_switches_silence_effects_mute_the_running_music_and_are_remembered()
    {
        var volume = _music.Volume;
        Sounds.EnableSfx = false;
        Sounds.EnableMusic = false;
        Play(AudioName.Victory);
        // A ticking sound is started as well, so that the silence is checked over repeated
        // requests and not just one.
        Play(AudioName.CueRotate, 0.01f);
        Sounds.LoadAudioSetting("");
        _game.Run(0.5f);

        Assert.Empty(Heard);
        Assert.False(CommonDataHelper.Sound || CommonDataHelper.Music || Sounds.EnableSfx || Sounds.EnableMusic);
        // Muting sets the volume to 0 and leaves the voice playing, so switching the music on
        // again restores the volume without a restart.
        Assert.Equal((true, 0), (_music.IsPlaying, _music.Volume));

        Sounds.EnableMusic = true;
        Assert.Equal(volume, _music.Volume);
    }

    [Fact]
    public void The_wheel_ticks_at_the_latest_pace_until_it_is_stopped()
    {
        int TicksInASecond(Action change)
        {
            // Clearing before the change means that the count covers just the second that follows
            // it.
            _game.Audio.Played.Clear();
            change();
            _game.Run(1);
            return Heard.Count(clip => clip == "cue_ui_rotate");
        }

        Assert.InRange(TicksInASecond(() => Sounds.PlayUI_CueRotate(0.2f)), 3, 5);
        // A new interval replaces the running one. Ticks fall on whole frames, so the accepted
        // counts lie below the plain 1 / interval, which would be 16.7 here.
        Assert.InRange(TicksInASecond(() => Sounds.PlayUI_CueRotate(0.06f)), 9, 14);
        Assert.Equal(0, TicksInASecond(Sounds.Stop_UI_CueRotate));
        Assert.InRange(TicksInASecond(() => Sounds.PlayUI_CueRotate(0.2f)), 3, 5);
    }

    [Fact]
    public void An_override_is_heard_and_what_it_lacks_is_logged()
    {
        // The override replaces the whole table, so Amazing, which it lacks, is logged and not
        // heard. Of the two victory entries the first counts, giving 0.4, and the pot entry names
        // a clip that does not exist.
        Sounds.LoadAudioSetting("""
            [{ "clip_name": "victory", "volume_default": 0.4 }, { "clip_name": "victory", "volume_default": 1 },
             { "clip_name": "no_such_clip", "tag": "pot", "condition_max": 5 }]
            """);
        Play(AudioName.Amazing);
        Play(AudioName.BallHitPot);
        Play(AudioName.Victory);

        Assert.Equal(["victory"], Heard);
        Assert.Equal(0.4f, _game.Audio.Played[0].Voice.Volume);
        Assert.True(_game.Log.Contains("amazing not exist") && _game.Log.Contains("no_such_clip"));
    }

    [Theory]
    [InlineData("[{")]
    [InlineData("null")]
    [InlineData("[null]")]
    public void A_bad_override_is_logged_and_changes_nothing(string json)
    {
        Sounds.LoadAudioSetting(json);
        Play(AudioName.Victory);

        // The earlier table is still in use after the failed load, and the failure is logged once.
        Assert.Equal(["victory"], Heard);
        Assert.Single(_game.Log.Errors);
    }

    [Fact]
    public void A_full_pool_gives_up_its_oldest_sound_of_the_lowest_priority()
    {
        var pool = new SoundPool(maxVoices: 2, _game.Audio);
        var id = pool.Load("Audios/victory.wav");
        // With two voices, the priorities 2 and 1 fill the pool. The next 1 takes the place of the
        // older 1, and the 0 ranks below both running sounds and is not played, so three voices
        // are listed.
        foreach (var priority in new[] { 2, 1, 1, 0 })
        {
            pool.Play(id, 1, 1, priority);
        }

        Assert.Equal([true, false, true], _game.Audio.Played.Select(played => played.Voice.IsPlaying));

        // Unloading stops the sounds still running from this id, and a later play with it starts
        // nothing.
        pool.Unload(id);
        pool.Play(id, 1, 1);
        Assert.DoesNotContain(_game.Audio.Played, played => played.Voice.IsPlaying);
    }

    [Fact]
    public void A_voice_goes_to_another_sound_only_once_it_has_been_handed_back()
    {
        var (output, clip) = (new SilentAudio(), Resources.Load<AudioClip>("Audios/press_button")!);
        var held = output.Play(clip, volume: 1);
        // Runs past the clip's end. A voice that has finished still belongs to its holder until
        // Stop is called, otherwise the holder could later stop a stranger's sound.
        _game.Run(clip.Seconds + 1);
        Assert.NotSame(held, output.Play(clip, volume: 1));

        held.Stop();
        Assert.Same(held, output.Play(clip, volume: 1));
        Assert.True(held.IsPlaying);
    }

    private static float[] Samples(string clip)
    {
        var wave = Resources.Load<AudioClip>($"Audios/{clip}")!.ReadWave().AsSpan(WaveHeaderBytes);
        // Reads the data after the header as 16-bit samples and scales them to about -1 to 1.
        return [.. MemoryMarshal.Cast<byte, short>(wave).ToArray().Select(sample => (float)sample / short.MaxValue)];
    }

    private static float Peak(string clip) => Samples(clip).Max(MathF.Abs);

    private void Play(AudioName name, float parameter = 0)
    {
        AudioSystem.Play(name, parameter);
        // The request is only queued until a frame runs, so the step makes it audible to the test.
        _game.Step();
    }
}
