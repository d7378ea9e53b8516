namespace Vardel.Harness;

public sealed class RecordingAudio : SilentAudio
{
    public List<(string Clip, SilentVoice Voice)> Played { get; } = [];

    public override IVoice Play(AudioClip clip, float volume, bool loop = false, float pitch = 1, float pan = 0)
    {
        var voice = (SilentVoice)base.Play(clip, volume, loop, pitch, pan);
        Played.Add((clip.Name, voice));
        return voice;
    }
}
