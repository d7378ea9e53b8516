/*
 * Feeds the game damaged server replies and downloads, then starts it again on whatever it kept.
 * Replies serves sign-in and time answers from a loopback server, while RemoteFiles publishes a
 * map table and a picture in a test file store. Both play beforehand, play online for long enough
 * to be answered, and play once more on the same data folder. Sometimes decides by chance whether
 * bytes are damaged, and adds what it broke to the deeds.
 */
using System.Text;
using SkiaSharp;
using TolvaClient;
using TolvaKestNetwork;

namespace Vardel.Dev.Soak;

// What comes from the game server and the file store, and what the game keeps of it for the next start.
internal sealed partial class DamageSoak
{
    private const long ServerTime = 1_800_000_000_000;
    /// <summary>
    /// Its rows name image 901, which RemoteFiles publishes under textures/mapimages/901; keep the
    /// two in step.
    /// </summary>
    private const string MapTable = "volume,is_web,image_ids\nnotes\n1,1,901\n2,1,901:901";

    /// <summary>Frames, a millisecond apart, in which a loopback server usually answers.</summary>
    private const int AnswerFrames = 200;

    private static string SignInReply =>
        ServerJson.Write(new LoginAPOutput { user = new() { user_id = "Vardel_42" }, remote_config = new() });

    private static string TimeReply => ServerJson.Write(new SyncTimeAPIOutput { utc_time = ServerTime });

    /// <summary>
    /// Tells the two requests apart by method alone: a POST gets the sign-in reply, anything else
    /// the time.
    /// </summary>
    private static LoopbackServer GameServer(Reply signIn, Reply time) =>
        new(request => request.Method == "POST" ? signIn : time);

    /// <summary>
    /// The condition counts its own calls and first holds on the 201st, whether or not an answer
    /// has come.
    /// </summary>
    private static void AwaitAnswers(TestGame game)
    {
        var frames = 0;
        game.WaitUntil(() => ++frames > AnswerFrames);
    }

    private static byte[] BundleOf(string name, byte[] content) => Vandal.Repack([], name, _ => content);

    private HeadlessOptions SigningIn(LoopbackServer server) =>
        _options with { Settings = settings => settings with { ProductionDomain = server.Url } };

    private void Replies()
    {
        PlayBeforehand();
        using var server =
            GameServer(Reply.Ok(_vandal.BreakOrTwist(SignInReply)), Reply.Ok(_vandal.BreakOrTwist(TimeReply)));
        PlayOn(SigningIn(server), AwaitAnswers);
        // Plays without the loopback server's address, on what the run before left in the folder.
        PlayOn(_options);
    }

    private void RemoteFiles()
    {
        using var store = new TestFileStore();
        using var bitmap = new SKBitmap(width: 16, height: 9);
        using var picture = bitmap.Encode(SKEncodedImageFormat.Png, quality: 0);
        var table = Encoding.UTF8.GetBytes(MapTable);
        // Damage here lies inside a well-formed bundle; the loop below may break the packed file
        // itself, so one file can be hit twice.
        store.Publish("mapimageinfo", "1", BundleOf("mapimageinfo.csv", Sometimes(table)));
        store.Publish("textures/mapimages/901", "1", BundleOf("901.png", Sometimes(picture.ToArray())));
        var online = _options with { Settings = settings => settings with { FileStore = store.Url } };
        foreach (var file in store.Server.Files.Keys.Order())
        {
            store.Server.Files[file] = Sometimes(store.Server.Files[file], file);
        }

        PlayBeforehand();
        PlayOn(online, AwaitAnswers);
        foreach (var file in new[] { "version.bytes", "mapimageinfo", "textures/mapimages/901" })
        {
            // Only files that the online run has stored can be damaged, at odds of one in two.
            if (File.Exists(Path.Combine(_options.DataFolder!, file)))
            {
                Rewrite(file, bytes => Sometimes(bytes, $"cached {file}", odds: 2));
            }
        }

        PlayOn(_random.Pick(_options, online), AwaitAnswers);
    }

    /// <summary>
    /// Breaks the bytes one time in odds on average, and otherwise returns the same array.
    /// </summary>
    private byte[] Sometimes(byte[] bytes, string what = "packed file", int odds = 6)
    {
        if (!_random.OneIn(odds))
        {
            return bytes;
        }

        _vandal.Deeds.Add(what);
        return _vandal.Break(bytes);
    }
}
