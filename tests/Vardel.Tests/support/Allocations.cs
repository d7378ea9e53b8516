namespace Vardel.Tests;

internal static class Allocations
{
    /// <summary>The bytes that the work takes from the heap, on this thread.</summary>
    public static long Of(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The least of several tries, since a first use, a sound or an autosave falls into some.</summary>
    public static long LeastOf(int tries, Action work) => Enumerable.Range(0, tries).Min(_ => Of(work));
}
