/*
 * Counts from zero, so a new object is unused until its first Retain.
 */
namespace VoskAssetFramework.Runtime;

/// <summary>A count of users.</summary>
public class Reference
{
    public int refCount { get; private set; }

    public bool IsUnused => refCount <= 0;

    public void Retain() => refCount++;

    public void Release() => refCount--;
}
