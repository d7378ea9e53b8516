namespace Vardel.Packer;

/// <summary>Turns one kind of source into assets. The packer runs every implementation in this assembly.</summary>
internal interface IPackStep
{
    /// <summary>Raise this when a change to the step's code changes its output; nothing else tells the cache.</summary>
    int Version { get; }

    /// <summary>Lists the work. This runs on every build, so anything slow belongs in the jobs.</summary>
    IEnumerable<PackJob> Plan(ContentFolder content);
}

/// <summary>A piece of work that runs, in parallel with the others, only when one of its sources has changed.</summary>
/// <param name="Bundle">The bundle that receives the assets.</param>
/// <param name="Sources">Every file the result depends on. A failure is blamed on the first.</param>
/// <param name="Build">Makes the assets.</param>
internal sealed record PackJob(string Bundle, IReadOnlyList<string> Sources, Func<IEnumerable<PackedAsset>> Build);

/// <summary>One entry of a bundle.</summary>
/// <param name="Path">The asset path. Its extension tells the game how to read the bytes.</param>
/// <param name="Bytes">The content.</param>
/// <param name="Comment">What the game can learn about the entry without reading it.</param>
internal sealed record PackedAsset(string Path, byte[] Bytes, string Comment = "");
