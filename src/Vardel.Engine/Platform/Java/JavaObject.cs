namespace Vardel.Engine;

/// <summary>A handle to a Java object or class, made and read only by the platform that handed it out.</summary>
public abstract class JavaObject;
