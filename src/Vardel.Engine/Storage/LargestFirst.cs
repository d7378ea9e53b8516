namespace Vardel.Engine;

/// <summary>How a file that would pass the bound of what is written gives way: its largest parts go first.</summary>
public static class LargestFirst
{
    /// <summary>
    /// Leaves parts out, the largest first, until the whole comes within its bound. The parts' sizes only estimate
    /// what leaving each out saves, as a part may be written longer than it was measured, so the whole is measured
    /// anew whenever the estimate says that it fits, and once more at the end if parts have gone since.
    /// </summary>
    /// <param name="parts">What may be left out.</param>
    /// <param name="bytesOf">About how many bytes a part takes in the whole.</param>
    /// <param name="leaveOut">Takes a part out of the whole.</param>
    /// <param name="excess">How many bytes the whole is over its bound now.</param>
    /// <param name="measureExcess">Writes the whole again, and says how many bytes it is over its bound.</param>
    /// <returns>The parts left out, in the order they went.</returns>
    public static List<T> LeaveOut<T>(
        IEnumerable<T> parts, Func<T, int> bytesOf, Action<T> leaveOut, int excess, Func<int> measureExcess)
    {
        var largestFirst = parts.Select(part => (Part: part, Bytes: bytesOf(part)))
            .OrderByDescending(part => part.Bytes).ToList();
        var left = excess;
        var unmeasured = false;
        var gone = new List<T>();
        foreach (var (part, bytes) in largestFirst)
        {
            leaveOut(part);
            gone.Add(part);
            (left, unmeasured) = (left - bytes, true);
            if (left <= 0)
            {
                (left, unmeasured) = (measureExcess(), false);
                if (left <= 0)
                {
                    break;
                }
            }
        }

        if (unmeasured)
        {
            _ = measureExcess();
        }

        return gone;
    }
}
