namespace Vardel;

/// <summary>One clip's row in the audio configuration.</summary>
public sealed class ClipConfig
{
    /// <summary>The family of variants, such as "ball_hit", among which a condition value chooses.</summary>
    public string tag = "";

    public string clip_name = "";
    public float condition_min;
    public float condition_max;

    /// <summary>The input that <see cref="Volume"/> maps to silence.</summary>
    public float volume_min;

    /// <summary>The input that <see cref="Volume"/> maps to full volume.</summary>
    public float volume_max;

    public float volume_default;

    // For whoever edits the configuration; the game reads neither.
    public bool isDebug;
    public string clip_des = "";

    /// <summary>The clip's id in the sound pool, once it is loaded.</summary>
    public int nativeLoadedId;

    public float Volume(float volume) => Maths.InverseLerp(volume_min, volume_max, volume);

    public bool FitCondition(float value) => condition_min <= value && value <= condition_max;
}
