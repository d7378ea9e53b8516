/*
 * Finds the console commands by reflection and runs them by name. Init maps each attribute's
 * command word to its method, and Call splits the typed line, looks up the first word and passes
 * on the rest.
 */
using System.Reflection;

namespace Vardel;

/// <summary>The commands of the developer console. Each takes the words after its own and gives an answer.</summary>
public sealed class GMMoudle : Singleton<GMMoudle>
{
    public const string CommandNotFound = "Command Not Found!";

    private readonly Dictionary<string, MethodInfo> _methods = [];

    public GMMoudle() => Init();

    public void Init()
    {
        _methods.Clear();
        // GetMethods returns public methods only, so a command must be public to be found.
        foreach (var method in typeof(GMMoudle).GetMethods())
        {
            if (method.GetCustomAttribute<GMCommandAtrribute>() is { } command)
            {
                _methods[command.Cmd] = method;
            }
        }
    }

    public string? Call(string input)
    {
        // The whole line is lowered, arguments included, so a command word must be declared in
        // lower case. "Help A b" calls Help with "a" and "b".
        var words = input.ToLowerInvariant().Split(' ');
        return _methods.TryGetValue(words[0], out var method)
            ? method.Invoke(this, [words[1..]]) as string
            : CommandNotFound;
    }

    [GMCommandAtrribute("help", 0, "help | 帮助")]
    public string Help(string[] arguments) => "命令列表(忽略大小写) \n";

    [GMCommandAtrribute("console", 0, "打开Console")]
    public string Console(string[] arguments) => "Console Show";
}
