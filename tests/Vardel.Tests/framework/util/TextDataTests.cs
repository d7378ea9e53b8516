/*
 * Pins down the exact form of text data as it is read, written or passed on: CSV tables, JSON, a
 * binary stream and a shell command.
 */
using System.Text;

namespace Vardel.Tests;

public sealed class TextDataTests
{
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\r")]
    [InlineData("\n\n\n")]
    public void A_table_reads_the_same_with_any_line_end(string lineEnd)
    {
        // The second line is skipped as notes, the repeated header keeps its first column, and the
        // cell beyond the headers is dropped.
        var table = Csv(string.Join(lineEnd, "a,b,a", "notes", "1,2,x", "3,4,y,extra", ""));

        Assert.Equal(["a", "b", "a"], table.Headers);
        Assert.Equal([" [a  1 ] [b  2 ]", " [a  3 ] [b  4 ]"], table.Records.Select(record => record.ToString()));
        Assert.Null(table.GetRecord(0).GetField("c"));
    }

    [Fact]
    public void A_short_row_is_refused_by_name() =>
        Assert.Contains("\"lonely\"", Assert.Throws<FormatException>(() => Csv("a,b\nnotes\nlonely")).Message);

    [Fact]
    public void A_list_travels_as_a_bare_array()
    {
        const string Json = """[{"RewardId":2,"RewardNum":3}]""";

        Assert.Equal(Json, JsonUtil.toJson(JsonUtil.fromJson<List<RewardDataItem>>(Json)));
        Assert.Null(JsonUtil.fromJson<RewardDataItem>("null"));
    }

    [Fact]
    public void A_stream_counts_text_in_bytes_and_refuses_what_does_not_fit_or_is_cut_short()
    {
        using var stream = new NetStream();
        stream.WriteString8("café");
        stream.WriteString16("");
        stream.WriteInt32(0x01020304);
        // 128 letters would fit a one-byte length, but é takes two bytes and 256 does not. The
        // buffer below shows that the refused write left nothing behind.
        Assert.Throws<ArgumentException>(() => stream.WriteString8(new string('é', 128)));
        Assert.Equal("05636166C3A9" + "0000" + "04030201", Convert.ToHexString(stream.GetBuffer()));

        stream.Seek(0);
        Assert.Equal(("café", ""), (stream.ReadString8(), stream.ReadString16()));
        // What remains is 04 03 02 01: the 4 is read as a length, and just three bytes follow.
        Assert.Throws<EndOfStreamException>(stream.ReadString8);
    }

    /// <summary>
    /// Unusual characters bring single quotes, with an inner quote closed, escaped and reopened; a
    /// leading dash gets ./ so that it is not read as an option. The braces show that a
    /// placeholder's name within the folder is not filled in.
    /// </summary>
    [Theory]
    [InlineData("art/balls", " art/balls --max-size")]
    [InlineData("it's; rm x", @" 'it'\''s; rm x' --max-size")]
    [InlineData("--help", " ./--help --max-size")]
    [InlineData("{ATLAS_PNG}", " '{ATLAS_PNG}' --max-size")]
    public void A_path_stays_one_argument_of_the_atlas_command(string folder, string expected) =>
        Assert.Contains(expected, TexturePackerCommond.GetJsonPackCommand(folder, "a.png", "a.txt"));

    private static CSVTable Csv(string text) =>
        new CSVLoader().LoadCSV(new TextAsset("table", Encoding.UTF8.GetBytes(text)));
}
