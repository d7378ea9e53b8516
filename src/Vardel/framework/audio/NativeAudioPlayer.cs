/*
 * Keeps a table from sound name to pool id, so that a clip asked for twice is loaded once.
 * Initialize has to run before the first load or play, which require the pool it provides. Ids
 * have meaning only in the pool that issued them, so an existing pool is kept.
 */
namespace Vardel;

/// <summary>Loads the short effects into the run's <see cref="SoundPool"/>, once each, and plays them by id.</summary>
public static class NativeAudioPlayer
{
    private const int MaxVoices = 20;

    private static SoundPool Pool => App.Current.Require<SoundPool>();

    private static Dictionary<string, int> SoundIds => App.Current.Single<LoadedSounds>().IdsByName;

    public static void Initialize()
    {
        if (App.Current.Find<SoundPool>() is null)
        {
            App.Current.Provide(new SoundPool(MaxVoices, App.Current.Host.Audio));
        }
    }

    public static int loadNativeSound(string soundName, string extensions)
    {
        // A failed load is stored too, as id 0, so a missing clip is not looked for again while
        // that entry stays.
        if (!SoundIds.TryGetValue(soundName, out var id))
        {
            SoundIds[soundName] = id = Pool.Load($"{AudioSystem.ClipFolder}/{soundName}.{extensions}");
        }

        return id;
    }

    public static void playSound(int soundId, float volume = 1) => Pool.Play(soundId, volume, volume);

    /// <summary>Any <paramref name="loop"/> but 0 repeats the sound.</summary>
    public static void playSound(
        int soundId, float leftVolume, float rightVolume, int priority, int loop, float rate) =>
        Pool.Play(soundId, leftVolume, rightVolume, priority, loop != 0, rate);

    public static void unloadSound(int soundId)
    {
        Pool.Unload(soundId);
        // Several names can share id 0 after failed loads, hence the loop. Dictionary allows
        // Remove during enumeration.
        foreach (var (name, _) in SoundIds.Where(sound => sound.Value == soundId))
        {
            SoundIds.Remove(name);
        }
    }

    private sealed class LoadedSounds
    {
        public Dictionary<string, int> IdsByName { get; } = [];
    }
}
