/*
 * Streams a clip's wave from memory. Open pins the bytes and loads the stream, Start plays it, and
 * Update must then run every frame to keep it fed. The stream and the pin are released together
 * when the voice ends, and a voice is not reopened.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>A clip streamed round and round.</summary>
internal sealed class LoopVoice : DeviceVoice
{
    private readonly Music _music;

    // The stream reads from the file's bytes for as long as it plays.
    private GCHandle _wave;

    private LoopVoice(AudioClip clip, Music music, GCHandle wave)
    {
        (_music, _wave) = (music, wave);
        Take(clip);
    }

    public static LoopVoice? Open(AudioClip clip)
    {
        var bytes = clip.ReadWave();
        // Pinned because Raylib keeps a bare pointer to the bytes, which the garbage collector
        // could otherwise move or reclaim.
        var wave = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        var music = Raylib.LoadMusicStreamFromMemory(".wav", bytes);
        if (Raylib.IsMusicValid(music))
        {
            return new LoopVoice(clip, music, wave);
        }

        // No voice takes over the pin here, so it is released before null is returned.
        wave.Free();
        Log.Error($"The music '{clip.Name}' cannot be read.");
        return null;
    }

    public override void Start(float pitch, float pan)
    {
        Raylib.SetMusicPitch(_music, pitch);
        Raylib.SetMusicPan(_music, pan);
        Raylib.PlayMusicStream(_music);
    }

    public void SetPaused(bool paused)
    {
        // Once the sound is over the stream is unloaded, and must not be touched.
        if (IsPlaying)
        {
            Action<Music> change = paused ? Raylib.PauseMusicStream : Raylib.ResumeMusicStream;
            change(_music);
        }
    }

    protected override void ApplyVolume(float volume) => Raylib.SetMusicVolume(_music, volume);

    protected override bool GoOn()
    {
        Raylib.UpdateMusicStream(_music);
        // The loop has no end of its own, so only Stop or End finishes it.
        return true;
    }

    protected override void Free()
    {
        // The stream goes first, since it reads from the bytes that the pin holds in place.
        Raylib.UnloadMusicStream(_music);
        _wave.Free();
    }
}
