namespace Vardel;

/// <summary>Makes a method of <see cref="GMMoudle"/> a console command.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GMCommandAtrribute(string cmd, int paramNum, string usage) : Attribute
{
    public string Cmd { get; } = cmd;
    public int ParamNum { get; } = paramNum;
    public string Usage { get; } = usage;
}
