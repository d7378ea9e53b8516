/*
 * Runs one round of damage for a seed: Play picks a target method, and that method prepares the
 * data folder, damages something and launches the game again. Targets share one data folder
 * through _options, and one random source with the Vandal, so the order of draws decides what a
 * seed does. PlayBeforehand has to come before Rewrite, which reads files that an earlier session
 * left. PlayOn judges the result, and whatever a target throws leaves Play wrapped with the list
 * of deeds.
 */
using System.Text;
using VoskAssetFramework.Runtime;

namespace Vardel.Dev.Soak;

/// <summary>
/// Damages one thing that the game reads, and plays on. The game may complain of the damage, and end over a damaged
/// bundle; it may not fail in any other way, nor keep the player from the map.
/// </summary>
internal sealed partial class DamageSoak
{
    private const int Actions = 30;

    private readonly Random _random;
    private readonly Tally _tally;
    private readonly Vandal _vandal;
    private readonly HeadlessOptions _options;

    private DamageSoak(int seed, Tally tally, string dataFolder)
    {
        (_random, _tally) = (new Random(seed), tally);
        // Shares the random source instead of having its own, so a draw added anywhere changes the
        // damage that follows for the same seed.
        _vandal = new Vandal(_random);
        _options = new() { Seed = seed, DataFolder = dataFolder, Renderer = new BlindRenderer() };
    }

    /// <summary>Successive seeds take the targets in turn.</summary>
    public static void Play(int seed, Tally tally)
    {
        using var folder = new TemporaryFolder();
        var soak = new DamageSoak(seed, tally, folder.Path);
        Action[] targets =
        [
            soak.Save, soak.Level, soak.Bundle, soak.Preferences, soak.Replies, soak.RemoteFiles, soak.Planted,
            soak.EndlessDownloads, soak.OddMembers, soak.HugeFiles, soak.LostFolder, soak.FilesAtTheBound,
            soak.FileSizeLimit,
        ];
        // Seed 20 with these 13 targets gives index 7, EndlessDownloads. Adding or reordering
        // targets changes what a known seed plays.
        var target = targets[(uint)seed % targets.Length];
        tally.Count("damaged", target.Method.Name);
        try
        {
            target();
        }
        catch (Exception fault)
        {
            var deeds = string.Join("; ", soak._vandal.Deeds);
            throw new InvalidOperationException($"{target.Method.Name}: {deeds}", fault);
        }
    }

    private void Save()
    {
        PlayBeforehand();
        using (new HeadlessApp())
        {
            // The file holds enciphered text, so the Vandal gets both directions of the cipher and
            // can damage either the text or the JSON within.
            Rewrite(DataStore.SaveFileName, bytes => _vandal.BreakOrTwist(
                Encoding.UTF8.GetString(bytes), text => text.DecryptWithAES(), json => json.EncryptWithAES()));
        }

        PlayOn(_options);
    }

    private void Preferences()
    {
        using var server = GameServer(Reply.Ok(SignInReply), Reply.Ok(TimeReply));
        var online = SigningIn(server);
        // Waits until the time is synchronised, so that the preferences are damaged only after an
        // online session has got that far.
        PlayBeforehand(online, game => game.Manager.GameTimeSystem.SyncTimeSucc);
        Rewrite(Prefs.FileName, bytes => _vandal.BreakOrTwist(Encoding.UTF8.GetString(bytes)));
        PlayOn(_random.Pick(_options, online));
    }

    private void Level()
    {
        int id;
        using (var game = TestGame.OnMap(_random.Next(2, GameMapDialog.VOLUME_LEVEL_COUNT), options: _options))
        {
            id = game.Player.LevelArchiveData.HighestEnterLevelId;
            // Only the copy in the data folder is damaged, and it stays a readable zip: the
            // hostile part is the configuration of the very level that is entered below.
            Override("levels", bundle => Vandal.Repack(
                bundle,
                GameAssetPathConst.GetLevelConfigPath(id),
                text => _vandal.BreakOrTwist(text, EncryptUtils.Decrypt, EncryptUtils.Encrypt)));
        }

        PlayOn(_options, game =>
        {
            game.Run(1);
            game.Manager.TryEnterLevel(id);
        });
    }

    private void Bundle()
    {
        // Most bundles hold one picture; the small ones hold what the game's logic reads.
        var bundles = new DirectoryInfo(BundleFolder(_options.ContentFolder)).GetFiles().OrderBy(file => file.Name);
        // Sorted by name because the order of a directory listing is not guaranteed, and a seed
        // must find the same bundle again. One draw favours no bundle; the smallest of eight draws
        // favours the small ones.
        var name = _random.GetItems([.. bundles], _random.Pick(1, 8)).MinBy(file => file.Length)!.Name;
        PlayBeforehand();
        _vandal.Deeds.Add(name);
        Override(name, _vandal.Break);
        try
        {
            PlayOn(_options);
        }
        catch (GameEndedException end) when (end.Message.Contains("missing or damaged", StringComparison.Ordinal))
        {
            _tally.Count("outcome", "ended with the reason");
        }
    }

    private static string BundleFolder(string root) => Path.Combine(root, Utility.AssetBundles, BuildConfig.PLATFORM);

    /// <summary>A bundle in the data folder takes the place of the packaged one.</summary>
    private void Override(string bundle, Func<byte[], byte[]> damage) => AtomicFile.Write(
        Path.Combine(BundleFolder(_options.DataFolder!), bundle),
        damage(File.ReadAllBytes(Path.Combine(BundleFolder(_options.ContentFolder), bundle))));

    /// <summary>
    /// Damages a file in place; it throws if the earlier session did not write that file.
    /// </summary>
    private void Rewrite(string file, Func<byte[], byte[]> damage)
    {
        var path = Path.Combine(_options.DataFolder!, file);
        File.WriteAllBytes(path, damage(File.ReadAllBytes(path)));
    }

    /// <summary>Fills the data folder with what a player leaves there.</summary>
    private void PlayBeforehand(HeadlessOptions? options = null, Func<TestGame, bool>? hasArrived = null)
    {
        using var game = InputSoak.Begin(_random, options ?? _options);
        // Without a condition this is satisfied at once. The throwaway tally below keeps the
        // preparation out of the run's counts.
        game.WaitUntil(() => hasArrived?.Invoke(game) ?? true);
        new RestlessPlayer(game, _random, new Tally()).Play(Actions / 3, provesTheWayBack: false);
    }

    private void PlayOn(HeadlessOptions options, Action<TestGame>? first = null)
    {
        using var game = TestGame.Launch(options, toleratesErrors: true);
        try
        {
            // Runs before the random player, for targets that must first reach the damaged thing.
            first?.Invoke(game);
            new RestlessPlayer(game, _random, new Tally()).Play(Actions);
        }
        catch (InvalidOperationException) when (FirstCrash(game) is not null)
        {
            // The crash says more than what it led to.
        }

        // A logged crash fails the round even if the player finished all its actions. Without one,
        // an exception from the play has already left this method by itself.
        if (FirstCrash(game) is { } crash)
        {
            throw new InvalidOperationException("The game logged an exception.", crash);
        }

        _tally.Count("outcome", game.Log.FirstError is null ? "played on" : "complained and played on");
    }

    /// <summary>
    /// Finds the first logged exception that is not a permitted complaint: errors without an
    /// exception, and InvalidDataException, are passed over.
    /// </summary>
    private static Exception? FirstCrash(TestGame game) =>
        game.Log.Errors.Select(error => error.Exception)
            .FirstOrDefault(thrown => thrown is not (null or InvalidDataException));
}
