/*
 * Fills the tables that the rest of the audio system plays from: rows by clip name, rows by tag,
 * and clips. Initialize reads the rows first, then starts a routine that loads one sound a frame
 * from the names it found. FinishLoading ends that routine: it gives the rows their pool ids and
 * sets initialized, before which PlaySfx drops what it is asked for. A later Reload rebuilds the
 * rows and links them at once.
 */
using System.Text.Json;
using VoskAssetFramework.Runtime;

namespace Vardel;

public sealed partial class AudioSystem
{
    private const string ConfigResource = $"{ClipFolder}/audio_config";
    private const string ClipExtension = "wav";

    /// <summary>
    /// Read by FindClip for the music and the cue's ticking; PlaySfx goes through the pool by id
    /// instead.
    /// </summary>
    private readonly Dictionary<string, AudioClip> audioClips = [];
    private readonly Dictionary<string, ClipConfig> clipConfigs = [];
    /// <summary>
    /// Rows keep the order of the configuration, and FindFitClipConfig takes the first that fits.
    /// With ranges 0 to 2 and 2 to 4, a condition of 2 picks the earlier row.
    /// </summary>
    private readonly Dictionary<string, List<ClipConfig>> tagClipConfigs = [];
    private bool initialized;

    /// <summary>Raised when the last clip is loaded and sounds can be heard.</summary>
    public event Action? onInitializeComplete;

    /// <summary>The configuration's rows by clip name.</summary>
    public IReadOnlyDictionary<string, ClipConfig> ClipConfigs => clipConfigs;

    public void Initialize()
    {
        m_KestAudioPlayer.Initialize();
        // The pool has to exist before Preload, whose routine loads sounds into it.
        NativeAudioPlayer.Initialize();
        LoadAudioSetting("");
        Preload();
    }

    public void Reload(string setting) => LoadAudioSetting(setting);

    /// <summary>Reads the configuration and the player's switches afresh.</summary>
    /// <param name="overrideConfig">A JSON array of rows to use in place of the packed ones, or empty.</param>
    public void LoadAudioSetting(string overrideConfig)
    {
        clipConfigs.Clear();
        tagClipConfigs.Clear();
        foreach (var row in ReadRows(overrideConfig))
        {
            // A repeated name is kept out of its tag's list as well, so both tables hold the same
            // rows.
            if (!clipConfigs.TryAdd(row.clip_name, row))
            {
                Log.Error($"[AudioSystem] {row.clip_name} has more than one row; the first is used");
                continue;
            }

            tagClipConfigs.TryAdd(row.tag, []);
            tagClipConfigs[row.tag].Add(row);
        }

        // Rows from an override start with id 0, which plays nothing, so they need their ids
        // again. During the first load FinishLoading sees to it.
        if (initialized)
        {
            LinkRowsToSounds();
        }

        EnableSfx = CommonDataHelper.Sound;
        EnableMusic = CommonDataHelper.Music;
    }

    /// <summary>Adds clips from loose files in the content folder; stops at the first it cannot read.</summary>
    public IEnumerator LoadLocalSound()
    {
        // The names are copied because a Reload between two frames clears clipConfigs, and
        // enumerating it after that would throw.
        foreach (var name in clipConfigs.Keys.ToList())
        {
            yield return null;
            var file = Path.Combine(App.Current.Host.ContentFolder, ClipFolder, $"{name}.{ClipExtension}");
            try
            {
                var wave = File.ReadAllBytes(file);
                // A clip already held under this name is kept.
                audioClips.TryAdd(name, (AudioClip)AssetDecoder.Decode(file, typeof(AudioClip), "", _ => wave)!);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                Log.Error(error.Message);
                yield break;
            }
        }

        Log.Info("audio load success");
        FinishLoading();
    }

    private static List<ClipConfig> ReadRows(string overrideConfig)
    {
        if (Resources.Load<AudioConfig>(ConfigResource) is not { } config)
        {
            Log.Error($"[AudioSystem] {ConfigResource} is missing");
            config = new AudioConfig();
        }

        // A rejected override leaves config as it was, so the packed rows are still returned.
        try
        {
            if (!string.IsNullOrEmpty(overrideConfig))
            {
                config.Override(overrideConfig);
            }
        }
        catch (JsonException failure)
        {
            Log.Error($"[AudioSystem] The override is ignored: {failure.Message}");
        }

        return config.clipConfigs;
    }

    private void Preload()
    {
        foreach (var clip in Resources.LoadAll<AudioClip>(ClipFolder))
        {
            audioClips[clip.Name] = clip;
        }

        GameManager.Instance.StartRoutine(PreloadNativeSound());
    }

    /// <summary>One clip a frame, so that the loading bar keeps moving.</summary>
    private IEnumerator PreloadNativeSound()
    {
        foreach (var name in clipConfigs.Keys.ToList())
        {
            NativeAudioPlayer.loadNativeSound(name, ClipExtension);
            yield return null;
        }

        FinishLoading();
    }

    private void FinishLoading()
    {
        // Ids and flag come before the event, so that a handler can play a sound straight away.
        LinkRowsToSounds();
        initialized = true;
        onInitializeComplete?.Invoke();
    }

    private void LinkRowsToSounds()
    {
        foreach (var row in clipConfigs.Values)
        {
            row.nativeLoadedId = NativeAudioPlayer.loadNativeSound(row.clip_name, ClipExtension);
        }
    }
}
