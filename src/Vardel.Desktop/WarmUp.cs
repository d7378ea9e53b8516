using System.Reflection;
using System.Runtime.CompilerServices;
using Pool.Physics;
using Vardel.Bullet;
using VoskAssetFramework.Runtime;

namespace Vardel.Desktop;

/// <summary>Does early, and mostly on other threads, what would hold up the frame that first needs it.</summary>
public static class WarmUp
{
    /// <summary>
    /// The main thread, the decoding of pictures and the driver need processors too, so the compiling takes one
    /// thread for every so many processors, and no more than a few.
    /// </summary>
    private const int ProcessorsPerCompiler = 4;

    private const int MostCompilers = 3;

    private const BindingFlags OwnMembers = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Readies the log, and the reflection that the loading screen needs, while the options are read and the window
    /// is being opened.
    /// </summary>
    public static void Begin()
    {
        InBackground(FileLog.Rehearse);
        InBackground(ReadyTheLoadingScreen);
    }

    private static void ReadyTheLoadingScreen()
    {
        _ = MainScene.Templates;
        ConfigJson.Read("{}"u8.ToArray(), typeof(AssetsManifest));
        ConfigJson.Read("{}"u8.ToArray(), typeof(SpritePathConfig));
        JsonRehearsal.Run();
    }

    /// <summary>
    /// A routine for the loading screen: it has all code compiled, works out a table as a level's load does, and makes
    /// the first save. Sprites are decoded when the screens that show them are built: all of them at once would keep
    /// the pictures of every screen in memory.
    /// </summary>
    public static System.Collections.IEnumerator LoadAhead()
    {
        InBackground(CompileAll);
        yield return Wait.While(() => GameManager.Instance.LoadedUserData is null);
        GameManager.Instance.UserDataSystem.SaveUserData();

        // Any table takes the same code; the tutorial's is the one that a new player sees first.
        yield return Wait.Until(() => GameManager.Instance.GuideSystem is not null);
        var table = TableDesigns.NameOf(GameManager.Instance.GuideSystem.GuideLevelInfoConfig.tableId);
        try
        {
            var description = Art.Read<TextAsset>(TableDesigns.DescriptionPath(table)).text;
            InBackground(() => RehearseTable(description));
        }
        catch (InvalidDataException)
        {
            // The log names the damaged entry, and loading a level on that table tells the player.
        }
    }

    /// <summary>
    /// Reads a table and builds its meshes, for nothing but what that leaves behind: the code compiled for the
    /// generic types that it uses and the JSON reader's knowledge of the types read. Each would otherwise be made on
    /// the main thread, in the frame that shows the first level.
    /// </summary>
    private static void RehearseTable(string description)
    {
        var geometry = new TableGeometry(TableDescription.Parse(description));
        foreach (var (_, mesh, _, _) in TableMeshes.Parts(geometry))
        {
            mesh.BuildShape(Vector3.One).Dispose();
        }
    }

    private static void InBackground(ThreadStart work) => new Thread(work) { IsBackground = true }.Start();

    /// <summary>Shares the methods out among a few threads, so that the JIT is done before the first level.</summary>
    private static void CompileAll()
    {
        MethodBase[] methods =
        [
            .. new[] { typeof(MainScene), typeof(App), typeof(DynamicsWorld), typeof(WarmUp) }
                .SelectMany(type => type.Assembly.GetTypes())
                .Where(type => !type.IsSubclassOf(typeof(Delegate)))
                .SelectMany(type => type.GetMembers(OwnMembers).OfType<MethodBase>())
                .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false })
                .Where(method => !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)),
        ];
        var threads = Math.Clamp(Environment.ProcessorCount / ProcessorsPerCompiler, 1, MostCompilers);
        for (var first = 1; first < threads; first++)
        {
            var share = first;
            InBackground(() => Compile(methods, share, threads));
        }

        Compile(methods, 0, threads);
    }

    private static void Compile(MethodBase[] methods, int first, int step)
    {
        for (var i = first; i < methods.Length; i += step)
        {
            RuntimeHelpers.PrepareMethod(methods[i].MethodHandle);
        }
    }
}
