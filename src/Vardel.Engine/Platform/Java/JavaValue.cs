namespace Vardel.Engine;

/// <summary>A value crossing to or from Java, with the type it is declared as there.</summary>
public readonly record struct JavaValue(JavaType Type, object? Value)
{
    public static readonly JavaValue Void = new(JavaType.Void, null);

    public static JavaValue Of(bool flag) => new(JavaType.Boolean, flag);

    public static JavaValue Of(int number) => new(JavaType.Int, number);

    public static JavaValue Of(double number) => new(JavaType.Double, number);

    public static JavaValue Of(string? text) => new(JavaType.String, text);

    /// <param name="className">The class the argument is declared as, which may be a base of the object's own.</param>
    public static JavaValue Of(JavaObject? javaObject, string className) => new(JavaType.Object(className), javaObject);

    public static JavaValue From<T>(T value) => new(JavaType.Of<T>(), value);

    public bool AsBool() => (bool)Value!;

    public int AsInt() => (int)Value!;

    public double AsDouble() => (double)Value!;

    public string? AsString() => (string?)Value;

    public JavaObject? AsObject() => (JavaObject?)Value;

    public T As<T>() => (T)Value!;
}
