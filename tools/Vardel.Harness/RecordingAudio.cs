/*
 * Notes the clip name and silent voice of every `TakeVoice` call in `Played`, in call order.
 */
namespace Vardel.Harness;

public sealed class RecordingAudio : SilentAudio
{
    public List<(string Clip, SilentVoice Voice)> Played { get; } = [];

    protected override SilentVoice TakeVoice(AudioClip clip)
    {
        var voice = new SilentVoice();
        Played.Add((clip.Name, voice));
        return voice;
    }
}
