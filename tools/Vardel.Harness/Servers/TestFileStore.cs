using Framework.Runtime;

namespace Vardel.Harness;

/// <summary>A file store on loopback that keeps its version map in step with its files.</summary>
public sealed class TestFileStore : IDisposable
{
    private readonly Dictionary<string, string> _versions = [];

    public LoopbackServer Server { get; } = new();

    public string Url => Server.Url;

    public void Publish(string location, string version, byte[] content)
    {
        _versions[location] = version;
        Server.Files[$"vardel/{location}"] = content;
        Server.Files["vardel/version.bytes"] = VersionMap.ToBytes(_versions);
    }

    public int Fetches(string location) => Server.Requests.Count(request => request.Path == $"/vardel/{location}");

    public void Dispose() => Server.Dispose();
}
