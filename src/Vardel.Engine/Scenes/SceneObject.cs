using System.Diagnostics.CodeAnalysis;

namespace Vardel.Engine;

/// <summary>What nodes and components share: an identity, and an end.</summary>
public abstract class SceneObject
{
    private static int _lastId;

    /// <summary>Unique within the process.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _lastId);

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Ends the object: it stops working at once and leaves its scene at the end of the frame.</summary>
    public abstract void Destroy();

    internal abstract void FinishDestroying();
}

public static class SceneObjectExtensions
{
    /// <summary>True when the object exists and has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };
}
