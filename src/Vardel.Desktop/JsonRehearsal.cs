using System.Text;
using VoskAssetFramework.Runtime;

namespace Vardel.Desktop;

/// <summary>
/// Reads and writes one member of each type that the start's configuration and save hold, as a field and as a
/// property. The JSON reader compiles code for each type of member when it first meets one, and as it makes those
/// types while it runs, the package cannot have that code compiled ahead: done here, on another thread, it is not done
/// on the main thread while the player waits.
/// </summary>
internal static class JsonRehearsal
{
    private static readonly byte[] Sample = Encoding.UTF8.GetBytes("""
        {
          "Flag": true, "Whole": 1, "Count": 1, "Stamp": 1, "Share": 1, "Amount": 1, "When": "2000-01-01T00:00:00Z",
          "Range": { "x": 1, "y": 2 }, "Wholes": [1], "Counts": [1], "Shares": [1], "ByName": { "a": 1 },
          "Names": { "1": "a" }, "Tint": "#FFFFFF", "Point": [1, 1], "Points": [[1, 1]],
          "FlagProperty": true, "WholeProperty": 1, "CountProperty": 1, "StampProperty": 1, "ShareProperty": 1,
          "AmountProperty": 1, "WhenProperty": "2000-01-01T00:00:00Z", "RangeProperty": { "x": 1, "y": 2 },
          "TintProperty": "#FFFFFF", "PointProperty": [1, 1]
        }
        """);

    public static void Run()
    {
        var members = (Members)ConfigJson.Read(Sample, typeof(Members))!;
        ConfigJson.Write(members.Written);
    }

    private sealed class Members
    {
#pragma warning disable CS0649 // The reader sets them.
        public bool Flag;
        public int Whole;
        public uint Count;
        public long Stamp;
        public float Share;
        public double Amount;
        public DateTime When;
        public IntRange Range;
        public int[] Wholes = [];
        public uint[] Counts = [];
        public float[] Shares = [];
        public Dictionary<string, int> ByName = [];
        public Dictionary<int, string> Names = [];
        public Color Tint;
        public Vector2 Point;
        public Vector2[] Points = [];
#pragma warning restore CS0649

        public bool FlagProperty { get; set; }

        public int WholeProperty { get; set; }

        public uint CountProperty { get; set; }

        public long StampProperty { get; set; }

        public float ShareProperty { get; set; }

        public double AmountProperty { get; set; }

        public DateTime WhenProperty { get; set; }

        public IntRange RangeProperty { get; set; }

        public Color TintProperty { get; set; }

        public Vector2 PointProperty { get; set; }

        /// <summary>What can be written: colours and vectors are only ever read.</summary>
        public object Written => new
        {
            Flag,
            Whole,
            Count,
            Stamp,
            Share,
            Amount,
            When,
            Range,
            Wholes,
            Counts,
            Shares,
            ByName,
            Names,
            FlagProperty,
            WholeProperty,
            CountProperty,
            StampProperty,
            ShareProperty,
            AmountProperty,
            WhenProperty,
            RangeProperty,
        };
    }
}
