namespace Vardel.Engine;

/// <summary>
/// Our side of a Java interface. The platform hands each call of the interface's methods to <see cref="Invoke"/>,
/// on whichever thread Java makes it; the Java object's equals and hashCode answer as this object's.
/// </summary>
public abstract class JavaProxy(string interfaceName)
{
    /// <summary>The full name of the Java interface, with "$" before a nested one.</summary>
    public string InterfaceName { get; } = interfaceName;

    /// <summary>Answers one call of the interface by its Java method name.</summary>
    public abstract JavaValue Invoke(string method, IReadOnlyList<JavaValue> arguments);

    /// <summary>What to answer a method that this side does not implement.</summary>
    protected JavaValue Unknown(string method) => throw new MissingMethodException(InterfaceName, method);
}
