namespace Vardel;

/// <summary>A list that can be borrowed from the <see cref="ReferencePool"/>.</summary>
public sealed class ReferenceList<T> : IReference
{
    public ReferenceList() => List = [];

    public ReferenceList(int capacity) => List = new List<T>(capacity);

    public ReferenceList(IEnumerable<T> collection) => List = [.. collection];

    public List<T> List { get; set; }

    public void Clear() => List.Clear();
}
