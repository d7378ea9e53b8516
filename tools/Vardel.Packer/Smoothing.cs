namespace Vardel.Packer;

internal static class Smoothing
{
    /// <summary>Goes from 0 to 1 as <paramref name="t"/> does, but starts and ends level.</summary>
    public static T SmoothStep<T>(T t)
        where T : INumber<T> => t * t * (T.CreateChecked(3) - T.CreateChecked(2) * t);
}
