/*
 * Plays a sound through a Raylib alias, which has its own volume, pitch and pan. Open makes the
 * alias and must precede Start; Free unloads it, after which the voice can be opened again.
 */
using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>One playing of a loaded sound, sharing its samples with all the others.</summary>
internal sealed class EffectVoice : DeviceVoice
{
    private Sound _alias;

    public void Open(AudioClip clip, Sound sound)
    {
        // Overwrites the previous alias, so that one must have been freed by now.
        _alias = Raylib.LoadSoundAlias(sound);
        Take(clip);
    }

    public override void Start(float pitch, float pan)
    {
        Raylib.SetSoundPitch(_alias, pitch);
        Raylib.SetSoundPan(_alias, pan);
        Raylib.PlaySound(_alias);
    }

    protected override void ApplyVolume(float volume) => Raylib.SetSoundVolume(_alias, volume);

    protected override bool GoOn() => Raylib.IsSoundPlaying(_alias);

    protected override void Free() => Raylib.UnloadSoundAlias(_alias);
}
