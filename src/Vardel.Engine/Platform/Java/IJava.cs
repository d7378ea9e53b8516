namespace Vardel.Engine;

/// <summary>
/// The platform's way into Java classes, where it runs any. A method is found by its name and the declared types of
/// its arguments; the result type says how to read what it returns. Calls run on the calling thread, and a Java
/// exception comes back as an exception of the platform's.
/// </summary>
public interface IJava
{
    /// <summary>False where the platform runs no Java. Every other call then fails.</summary>
    bool IsPresent { get; }

    /// <summary>A handle to the class of that name, such as "java.util.HashMap".</summary>
    JavaObject FindClass(string className);

    /// <summary>A new object of the class, made by its constructor for these arguments.</summary>
    JavaObject New(string className, params JavaValue[] arguments);

    JavaValue CallStatic(JavaObject javaClass, string method, JavaType result, params JavaValue[] arguments);

    JavaValue Call(JavaObject target, string method, JavaType result, params JavaValue[] arguments);

    JavaValue GetStatic(JavaObject javaClass, string field, JavaType type);

    /// <summary>A Java object that implements the proxy's interface by handing each call to the proxy.</summary>
    JavaObject Implement(JavaProxy proxy);

    /// <summary>
    /// Lets go of an object that was only needed for a moment. What is not released is let go once its handle is
    /// collected.
    /// </summary>
    void Release(JavaObject temporary);
}
