namespace Vardel.Packer.Steps;

/// <summary>Packs <c>shaders/name.fs</c> as it is; only the player's graphics driver can compile it.</summary>
internal sealed class ShaderStep : IPackStep
{
    public int Version => 1;

    public IEnumerable<PackJob> Plan(ContentFolder content) =>
        content.Files("shaders", "*.fs").Select(file => new PackJob("shaders", [file], () =>
            [new(GameAssetPathConst.GetShaderPath(Path.GetFileNameWithoutExtension(file)), File.ReadAllBytes(file))]));
}
