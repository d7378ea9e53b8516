using System.Globalization;
using static MorvoMediation.MediationSdkBase;

namespace Vardel.Tests;

/// <summary>
/// A Java that writes down every call as a line of text and answers as the test says. Objects are known by name:
/// what a method hands out is named after its declared class, or after its getter.
/// </summary>
public sealed class ScriptedJava : IJava
{
    private readonly Lock _lock = new();
    private readonly Dictionary<string, Func<IReadOnlyList<JavaValue>, object?>> _answers = [];
    private readonly List<JavaCall> _calls = [];
    private readonly List<JavaProxy> _proxies = [];
    private int _made;

    public bool IsPresent => true;

    public IReadOnlyList<string> Calls => [.. Recorded.Select(call => call.Line)];

    public IReadOnlyList<JavaCall> Recorded
    {
        get
        {
            lock (_lock)
            {
                return [.. _calls];
            }
        }
    }

    /// <summary>An advert object that reads as the given description.</summary>
    public static ScriptedObject AdObject(AdInfo ad) => new("ad")
    {
        { "getAdUnitId", ad.AdUnitIdentifier },
        { "getNetworkName", ad.NetworkName },
        { "getCpm", ad.Price },
        { "getCurrency", ad.Currency },
    };

    /// <summary>A value of one of the SDK's enums, which tells its name.</summary>
    public static ScriptedObject EnumObject(string? name) => new("enum") { { "name", name } };

    /// <summary>How every object answers a call of that method, unless it has an answer of its own.</summary>
    public void Answer(string method, Func<IReadOnlyList<JavaValue>, object?> answer)
    {
        lock (_lock)
        {
            _answers[method] = answer;
        }
    }

    public void Answer(string method, object? value) => Answer(method, _ => value);

    public void Forget()
    {
        lock (_lock)
        {
            _calls.Clear();
        }
    }

    /// <summary>The last proxy of that kind that Java was handed.</summary>
    public T Proxy<T>()
        where T : JavaProxy
    {
        lock (_lock)
        {
            return _proxies.OfType<T>().Last();
        }
    }

    /// <summary>Calls the proxy as the SDK would, from a thread that knows nothing of the run.</summary>
    public static void Play(JavaProxy proxy, string method, params JavaValue[] arguments) =>
        ForeignThread.Run(() => proxy.Invoke(method, arguments));

    public JavaObject FindClass(string className) => Record($"find {className}", new ScriptedObject(className));

    public JavaObject New(string className, params JavaValue[] arguments)
    {
        var made = new ScriptedObject($"{SimpleName(className)}{Interlocked.Increment(ref _made)}");
        return Record($"new {className}({Describe(arguments)})", made);
    }

    /// <summary>Written down as "static" before the call, as it is a different call to Java.</summary>
    public JavaValue CallStatic(JavaObject javaClass, string method, JavaType result, params JavaValue[] arguments) =>
        Record("static ", javaClass, method, result, arguments);

    public JavaValue Call(JavaObject target, string method, JavaType result, params JavaValue[] arguments) =>
        Record("", target, method, result, arguments);

    public JavaValue GetStatic(JavaObject javaClass, string field, JavaType type) =>
        Record($"{javaClass}.{field} → {type}", new JavaValue(type, new ScriptedObject(SimpleName(type.Name))));

    public JavaObject Implement(JavaProxy proxy)
    {
        lock (_lock)
        {
            _proxies.Add(proxy);
        }

        return Record($"implement {proxy.InterfaceName}", new ScriptedObject("proxy") { Proxy = proxy });
    }

    public void Release(JavaObject temporary) => Record($"release {temporary}", temporary);

    private static string SimpleName(string className) => className[(className.LastIndexOfAny(['.', '$']) + 1)..];

    private static string Describe(IEnumerable<JavaValue> arguments) =>
        string.Join(", ", arguments.Select(argument => $"{argument.Type} {Show(argument.Value)}"));

    private static string Show(object? value) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        bool flag => flag ? "true" : "false",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    private JavaValue Reply(JavaObject target, string method, JavaType result, JavaValue[] arguments)
    {
        Func<IReadOnlyList<JavaValue>, object?>? answer;
        lock (_lock)
        {
            _answers.TryGetValue(method, out answer);
        }

        var value = target is ScriptedObject own && own.Answers.TryGetValue(method, out var ownAnswer) ? ownAnswer
            : answer is not null ? answer(arguments)
            : Default(method, result);
        return new JavaValue(result, value);
    }

    private static object? Default(string method, JavaType result) => result switch
    {
        _ when result == JavaType.Boolean => false,
        _ when result == JavaType.Int => 0,
        _ when result == JavaType.Long => 0L,
        _ when result == JavaType.Double => 0.0,
        _ when result == JavaType.Void || result == JavaType.String => null,
        _ when result == JavaType.Object() => new ScriptedObject(method.Replace("get", "", StringComparison.Ordinal)),
        _ => new ScriptedObject(SimpleName(result.Name)),
    };

    private JavaValue Record(string kind, JavaObject target, string method, JavaType result, JavaValue[] arguments)
    {
        var answer = Reply(target, method, result, arguments);
        var line = $"{kind}{target}.{method}({Describe(arguments)})" + (result == JavaType.Void ? "" : $" → {result}");
        lock (_lock)
        {
            _calls.Add(new JavaCall(line, method, arguments, result));
        }

        return answer;
    }

    private T Record<T>(string line, T result)
    {
        lock (_lock)
        {
            _calls.Add(new JavaCall(line, "", [], JavaType.Void));
        }

        return result;
    }
}

/// <summary>One call as Java saw it.</summary>
public sealed record JavaCall(string Line, string Method, IReadOnlyList<JavaValue> Arguments, JavaType Result);

/// <summary>A Java object of a scripted Java, with answers of its own.</summary>
public sealed class ScriptedObject(string name) : JavaObject, IEnumerable<KeyValuePair<string, object?>>
{
    public Dictionary<string, object?> Answers { get; } = [];

    /// <summary>What stands behind the object, when it was made to implement an interface.</summary>
    public JavaProxy? Proxy { get; init; }

    public void Add(string method, object? answer) => Answers[method] = answer;

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => Answers.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => name;
}
