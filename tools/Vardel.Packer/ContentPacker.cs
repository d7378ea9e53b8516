/*
 * Plans the jobs of all steps, gives each a key hashed from its sources, and builds those whose
 * cache file is missing or does not match. Pack then groups the jobs by bundle, and Assemble joins
 * their cached assets through WriteBundle, which leaves a bundle alone while its hash still fits.
 * The manifests follow, because they list the other bundles' hashes and paths. Old files are
 * cleared last, so a failed build does not get that far.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using VoskAssetFramework.Runtime;

namespace Vardel.Packer;

/// <summary>
/// Packs the content into bundles and manifests. Each job's result is cached under a hash of its sources, and each
/// bundle carries the hash of its jobs, so only what changed is done again.
/// </summary>
internal sealed class ContentPacker(ContentFolder content, string dataFolder, string cacheFolder)
{
    private readonly string _bundleFolder = Path.Combine(dataFolder, Utility.AssetBundles, BuildConfig.PLATFORM);

    /// <summary>
    /// Sorted by name to give the jobs a fixed order. Each class needs a public constructor without
    /// parameters.
    /// </summary>
    public IReadOnlyList<IPackStep> Steps { get; init; } =
    [
        .. typeof(IPackStep).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IPackStep)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IPackStep)Activator.CreateInstance(type)!),
    ];

    /// <summary>Brings the data folder up to date and returns how many jobs had to run.</summary>
    /// <exception cref="AggregateException">Holds a <see cref="BrokenSourceException"/> per broken source.</exception>
    public int Pack()
    {
        // The order is kept because each bundle's hash and entries follow it.
        var jobs = Steps.AsParallel().AsOrdered()
            .SelectMany(step => step.Plan(content).Select(job => new KeyedJob(job, KeyOf(step, job))))
            .ToList();
        var stale = jobs.FindAll(job => BundleFile.ListIfCurrent(CacheFile(job), job.Key) is null);
        // Throws if a job failed, but finished jobs stay cached, so the next build need not repeat
        // them.
        Run(stale);

        var bundles = jobs.GroupBy(job => job.Job.Bundle).AsParallel().AsOrdered().Select(Assemble).ToList();
        foreach (var (name, asset) in Manifests.Describe(bundles))
        {
            WriteBundle(name, Convert.ToHexStringLower(SHA256.HashData(asset.Bytes)), () => [asset]);
        }

        KeepOnly(cacheFolder, jobs.Select(job => job.Key));
        KeepOnly(_bundleFolder, bundles.Select(bundle => bundle.Name).Concat(Manifests.BundleNames));
        return stale.Count;
    }

    private void Run(List<KeyedJob> jobs)
    {
        var failures = new ConcurrentQueue<BrokenSourceException>();
        // Workers take one job at a time, so a slow one does not hold up others batched behind it.
        var oneAtATime = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            try
            {
                var blamed = job.Job.Sources is [var first, ..] ? first : content.Root;
                // The list is made inside Blame because Build may be lazy; its failures would
                // otherwise surface during the write, tied to no source.
                var assets = BrokenSourceException.Blame(blamed, () => job.Job.Build().ToList());
                BundleFile.Write(CacheFile(job), job.Key, assets);
            }
            catch (BrokenSourceException failure)
            {
                failures.Enqueue(failure);
            }
        });

        if (!failures.IsEmpty)
        {
            throw new AggregateException(failures);
        }
    }

    private PackedBundle Assemble(IGrouping<string, KeyedJob> jobs)
    {
        var hash = Hash(jobs.Select(job => job.Key));
        var paths = WriteBundle(jobs.Key, hash, () => [.. jobs.SelectMany(job => BundleFile.Read(CacheFile(job)))]);
        // Folders and case are ignored, so a/Hit.wav and b/hit.wav clash. Paths listed from an
        // unchanged bundle are checked too, so the error returns on each build until one is
        // renamed.
        if (paths.GroupBy(Path.GetFileName, StringComparer.OrdinalIgnoreCase).FirstOrDefault(same => same.Count() > 1)
            is { } clash)
        {
            throw new BrokenSourceException(content.Root, $"{string.Join(" and ", clash)} share a name in one bundle.");
        }

        return new PackedBundle(jobs.Key, hash, paths);
    }

    private string[] WriteBundle(string name, string hash, Func<List<PackedAsset>> collect)
    {
        var file = Path.Combine(_bundleFolder, name);
        if (BundleFile.ListIfCurrent(file, hash) is { } paths)
        {
            return paths;
        }

        var assets = collect();
        BundleFile.Write(file, hash, assets);
        return [.. assets.Select(asset => asset.Path)];
    }

    /// <summary>
    /// Paths are relative, so moving the content folder changes no key. Two jobs of one step for
    /// one bundle must differ in their sources, or they would share a cache file.
    /// </summary>
    private string KeyOf(IPackStep step, PackJob job) =>
        Hash(job.Sources
            .Select(file => $"{Path.GetRelativePath(content.Root, file)} {HashOfFile(file)}")
            .Prepend($"{step.GetType().Name} {step.Version} {job.Bundle}"));

    private string CacheFile(KeyedJob job) => Path.Combine(cacheFolder, job.Key);

    private static string HashOfFile(string file) =>
        Convert.ToHexString(SHA256.HashData(BrokenSourceException.Blame(file, () => File.ReadAllBytes(file))));

    private static string Hash(IEnumerable<string> lines) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));

    /// <summary>
    /// Deletes all other files directly in the folder, so nothing else may be stored there. Creates
    /// the folder if it is absent.
    /// </summary>
    private static void KeepOnly(string folder, IEnumerable<string> names)
    {
        var wanted = names.ToHashSet();
        foreach (var file in Directory.CreateDirectory(folder).GetFiles().Where(file => !wanted.Contains(file.Name)))
        {
            file.Delete();
        }
    }

    private sealed record KeyedJob(PackJob Job, string Key);
}
