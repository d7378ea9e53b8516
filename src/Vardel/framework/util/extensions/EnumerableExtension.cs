namespace Vardel;

/// <summary>Random orders and picks of a sequence, which is left as it is.</summary>
public static class EnumerableExtension
{
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source)
    {
        var copy = source.ToList();
        RandomHelper.Shuffle(copy);
        return copy;
    }

    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => Shuffle(source).Take(count);

    public static T? PickRandom<T>(this IEnumerable<T> source) => Shuffle(source).FirstOrDefault();
}
