namespace Vardel.Engine;

/// <summary>The declared type of a Java argument, field or result: a primitive or a class.</summary>
public readonly record struct JavaType
{
    public static readonly JavaType Void = new('V', "void");
    public static readonly JavaType Boolean = new('Z', "boolean");
    public static readonly JavaType Int = new('I', "int");
    public static readonly JavaType Long = new('J', "long");
    public static readonly JavaType Double = new('D', "double");
    public static readonly JavaType String = Object("java.lang.String");

    private readonly char _code;

    private JavaType(char code, string name) => (_code, Name) = (code, name);

    /// <summary>The Java name: "int", or a class name such as "java.lang.String".</summary>
    public string Name { get; }

    public bool IsPrimitive => _code != 'L';

    /// <summary>The form a signature takes it in: "I", or "Ljava/lang/String;".</summary>
    public string Descriptor => IsPrimitive ? _code.ToString() : $"L{Name.Replace('.', '/')};";

    public static JavaType Object(string className = "java.lang.Object") => new('L', className);

    /// <summary>The Java type that a value of <typeparamref name="T"/> crosses as.</summary>
    public static JavaType Of<T>() => typeof(T) switch
    {
        var type when type == typeof(bool) => Boolean,
        var type when type == typeof(int) => Int,
        var type when type == typeof(long) => Long,
        var type when type == typeof(double) => Double,
        var type when type == typeof(string) => String,
        var type => throw new NotSupportedException($"A {type.Name} has no Java type."),
    };

    /// <summary>The signature of a method: "(Ljava/lang/String;Z)V".</summary>
    public static string Signature(JavaType result, IEnumerable<JavaValue> arguments) =>
        $"({string.Concat(arguments.Select(argument => argument.Type.Descriptor))}){result.Descriptor}";

    public override string ToString() => Name;
}
