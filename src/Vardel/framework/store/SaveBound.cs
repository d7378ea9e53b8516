using System.Text;
using System.Text.Json;

namespace Vardel;

/// <summary>
/// Keeps the save that is written within what the next start reads (<see cref="DataFile.MostWrittenBytes"/>). What
/// this version does not know gives way first, the largest first; what it knows, the campaign among it, never does.
/// </summary>
internal static class SaveBound
{
    /// <summary>The cipher pads its input to whole blocks of this many bytes, adding a block at the most.</summary>
    private const int CipherBlock = 16;

    /// <summary>Base64 writes each three bytes as four characters.</summary>
    private const int Base64In = 3;

    private const int Base64Out = 4;

    /// <summary>The most JSON that enciphers within the bound.</summary>
    private const int MostJsonBytes = (DataFile.MostWrittenBytes / Base64Out * Base64In) - CipherBlock;

    /// <summary>What a member adds to the JSON besides its name and value: two quotes, a colon, a comma.</summary>
    private const int MemberMarks = 4;

    /// <summary>How many of the members left out the log names.</summary>
    private const int MembersNamed = 10;

    /// <summary>
    /// The JSON of the record, after leaving out of it as many of the members this version does not know as it takes
    /// to come within the bound, with a line in the log; the JSON as it is when it is within the bound already.
    /// </summary>
    /// <param name="record">The record.</param>
    /// <param name="json">Its JSON as written.</param>
    public static string Fit<T>(T record, string json)
        where T : class
    {
        var excess = Encoding.UTF8.GetByteCount(json) - MostJsonBytes;
        if (excess <= 0 || record is not GsonObject root)
        {
            return json;
        }

        var foreign = root.Records()
            .SelectMany(holder => holder.ForeignMembers.Select(member => (Holder: holder, Member: member)));
        var dropped = LargestFirst.LeaveOut(
            foreign,
            kept => BytesOf(kept.Member),
            kept => kept.Holder.DropForeignMember(kept.Member),
            excess,
            () => Encoding.UTF8.GetByteCount(json = SaveJson.Write(record)) - MostJsonBytes);
        if (dropped.Count == 0)
        {
            return json;
        }

        Log.Warning(
            $"[DataStore] The save would pass the {DataFile.MostWrittenBytes} bytes that are written of it, so "
            + $"{dropped.Count} members that this version does not know are left out: "
            + string.Join(", ", dropped.Select(kept => kept.Member.Key).Distinct().Take(MembersNamed)));
        return json;
    }

    private static int BytesOf(KeyValuePair<string, JsonElement> member) =>
        Encoding.UTF8.GetByteCount(member.Key) + System.Runtime.InteropServices.JsonMarshal.GetRawUtf8Value(
            member.Value).Length + MemberMarks;
}
