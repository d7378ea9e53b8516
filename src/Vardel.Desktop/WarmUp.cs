using System.Reflection;
using System.Runtime.CompilerServices;
using VoskAssetFramework.Runtime;

namespace Vardel.Desktop;

/// <summary>Does early, and mostly on other threads, what would hold up the frame that first needs it.</summary>
public static class WarmUp
{
    private const BindingFlags OwnMembers = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Readies the reflection that the loading screen needs, while the window is being opened.</summary>
    public static void Begin() => InBackground(static () =>
    {
        _ = MainScene.Templates;
        ConfigJson.Read("{}"u8.ToArray(), typeof(AssetsManifest));
        ConfigJson.Read("{}"u8.ToArray(), typeof(SpritePathConfig));
    });

    /// <summary>
    /// A routine for the loading screen: it has all code compiled, and makes the first save. Sprites are decoded when
    /// the screens that show them are built: all of them at once would keep the pictures of every screen in memory.
    /// </summary>
    public static System.Collections.IEnumerator LoadAhead()
    {
        InBackground(CompileAll);
        yield return Wait.While(() => GameManager.Instance.LoadedUserData is null);
        GameManager.Instance.UserDataSystem.SaveUserData();
    }

    private static void InBackground(ThreadStart work) => new Thread(work) { IsBackground = true }.Start();

    private static void CompileAll()
    {
        var methods = new[] { typeof(MainScene), typeof(App), typeof(WarmUp) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMembers(OwnMembers).OfType<MethodBase>())
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false })
            .Where(method => !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl));
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
