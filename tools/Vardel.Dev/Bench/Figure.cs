namespace Vardel.Dev.Bench;

/// <summary>One measurement. Its name ends in its unit.</summary>
internal readonly record struct Figure(string Name, double Value)
{
    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.###}");
}
