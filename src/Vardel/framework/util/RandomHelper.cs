namespace Vardel;

/// <summary>Shuffling with the run's randomness.</summary>
public static class RandomHelper
{
    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var picked = Rng.Range(0, last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }
}
