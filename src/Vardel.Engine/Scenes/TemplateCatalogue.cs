/*
 * Scans the given assemblies once, in the constructor, for static methods that return a Node and
 * carry a TemplateAttribute, and binds each to a delegate. A path with one gap goes into a list of
 * families, any other path into a dictionary. Find then only reads the two, the dictionary first,
 * so an exact path wins over a family that would match it too.
 */
using System.Reflection;

namespace Vardel.Engine;

/// <summary>The templates that an assembly declares. Never changes, so runs can share it.</summary>
public sealed class TemplateCatalogue
{
    private const string Gap = "{0}";
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, Template> _templates = [];
    private readonly List<(string Prefix, string Suffix, Func<string, Node> Build)> _families = [];

    public TemplateCatalogue(params Assembly[] assemblies)
    {
        var methods = assemblies.SelectMany(a => a.GetTypes()).SelectMany(type => type.GetMethods(StaticMethods));
        foreach (var method in methods.Where(method => typeof(Node).IsAssignableFrom(method.ReturnType)))
        {
            var path = method.GetCustomAttribute<TemplateAttribute>()?.Path;
            // "Scenes/{0}" splits into "Scenes/" and an empty suffix, so it is a family. A path
            // with no gap, or with two, does not give two parts and is stored literally.
            if (path?.Split(Gap) is [var prefix, var suffix])
            {
                _families.Add((prefix, suffix, method.CreateDelegate<Func<string, Node>>()));
            }
            else if (path is not null)
            {
                // A path declared twice throws here, as does a method whose parameters do not fit
                // the delegate, so the catalogue is not built.
                _templates.Add(path, new Template(path, method.CreateDelegate<Func<Node>>()));
            }
        }
    }

    public Template? Find(string path)
    {
        if (_templates.TryGetValue(path, out var template))
        {
            return template;
        }

        foreach (var (prefix, suffix, build) in _families)
        {
            // Strictly longer, so that the gap holds at least one character and prefix and suffix
            // cannot overlap. The first family registered that matches wins.
            if (path.Length > prefix.Length + suffix.Length
                && path.StartsWith(prefix, StringComparison.Ordinal)
                && path.EndsWith(suffix, StringComparison.Ordinal))
            {
                return new Template(path, () => build(path[prefix.Length..^suffix.Length]));
            }
        }

        return null;
    }
}
