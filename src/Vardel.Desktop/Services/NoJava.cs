/*
 * Answers IsPresent with false and throws NotSupportedException from the other members, Release
 * included, so a caller has to test IsPresent before it looks up a class or cleans up after one.
 */
namespace Vardel.Desktop;

/// <summary>A desktop runs no Java, so the game keeps to the services that need none.</summary>
public sealed class NoJava : IJava
{
    public bool IsPresent => false;

    public JavaObject FindClass(string className) => throw Absent();

    public JavaObject New(string className, params JavaValue[] arguments) => throw Absent();

    public JavaValue CallStatic(JavaObject javaClass, string method, JavaType result, params JavaValue[] arguments) =>
        throw Absent();

    public JavaValue Call(JavaObject target, string method, JavaType result, params JavaValue[] arguments) =>
        throw Absent();

    public JavaValue GetStatic(JavaObject javaClass, string field, JavaType type) => throw Absent();

    public JavaObject Implement(JavaProxy proxy) => throw Absent();

    public void Release(JavaObject temporary) => throw Absent();

    /// <summary>
    /// Makes the exception without throwing it: with throw in its own body, a member needs no
    /// result of its declared type.
    /// </summary>
    private static NotSupportedException Absent() => new("The desktop runs no Java.");
}
