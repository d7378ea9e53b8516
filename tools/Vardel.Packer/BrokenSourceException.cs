namespace Vardel.Packer;

/// <summary>A source that cannot be packed. The message has the form that build tools show as an error.</summary>
internal sealed class BrokenSourceException(string file, string reason, Exception? cause = null)
    : Exception($"{file} : error CONTENT: {reason.ReplaceLineEndings(" ")}", cause)
{
    /// <summary>Runs the work and blames any failure on the file, unless it already names one.</summary>
    public static T Blame<T>(string file, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is not BrokenSourceException)
        {
            throw new BrokenSourceException(file, failure.Message, failure);
        }
    }
}
