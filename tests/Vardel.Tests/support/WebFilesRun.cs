using Framework.Runtime;

namespace Vardel.Tests;

/// <summary>A run with nothing in it but the remote file system, ticked as the game ticks it.</summary>
internal sealed class WebFilesRun : HeadlessApp
{
    public WebFilesRun(string storeAddress, HeadlessOptions? options = null)
        : base(options)
    {
        Files = App.Provide(new WebFileSystem(storeAddress));
        Files.Initialize();
        Scene.Main.Add(new Node("Files")).Add(new Ticker(Files));
        VersionCheck = Files.CheckWebFileVersionTask();
    }

    public WebFileSystem Files { get; }

    public Task VersionCheck { get; }

    /// <summary>Waits for the store's answer itself, however long it takes on the stepped clock.</summary>
    public WebFilesRun Connected()
    {
        WaitUntil(() => Log.Contains("远端Version文件完毕"));
        return this;
    }

    private sealed class Ticker(WebFileSystem files) : Component
    {
        protected override void OnFrame() => files.Tick();
    }
}
