using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>Compiles each shader once for every set of keywords and pass that it is drawn with.</summary>
internal sealed class ShaderCache
{
    private readonly Dictionary<(string Name, string Defines, int Pass), Compiled> _programs = [];

    /// <summary>Makes the material's shader and values current. What was batched before must have been drawn.</summary>
    public void Use(Engine.Material material, int pass)
    {
        var key = (material.Shader.Name, material.Defines, pass);
        if (!_programs.TryGetValue(key, out var program))
        {
            _programs[key] = program = Compile(material, pass);
        }

        Raylib.BeginShaderMode(program.Shader);
        foreach (var (name, (value, components)) in material.Uniforms)
        {
            if (!program.Locations.TryGetValue(name, out var location))
            {
                program.Locations[name] = location = Raylib.GetShaderLocation(program.Shader, name);
            }

            Raylib.SetShaderValue(program.Shader, location, value, ShaderUniformDataType.Float + (components - 1));
        }
    }

    private static Compiled Compile(Engine.Material material, int pass)
    {
        // Nothing may come before the line that names the version.
        var source = material.Shader.Source;
        var bodyStart = source.IndexOf('\n', Math.Max(source.IndexOf("#version", StringComparison.Ordinal), 0)) + 1;
        var defines = $"#define PASS {pass}\n{material.Defines}";
        var shader = Raylib.LoadShaderFromMemory(null, source.Insert(bodyStart, defines));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Error($"The shader '{material.Shader.Name}' does not compile.");
        }

        return new Compiled(shader, []);
    }

    private sealed record Compiled(Raylib_cs.Shader Shader, Dictionary<string, int> Locations);
}
