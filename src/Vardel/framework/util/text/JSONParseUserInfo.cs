/*
 * Holds a reply's result code, error message and page of order rows as plain settable properties.
 * The raw reply text is kept apart from them, in an object obtained from the current App, so
 * assigning the text fills none of the properties.
 */
namespace Vardel;

/// <summary>One page of a paged JSON reply that lists users' orders.</summary>
public sealed class JSONParseUserInfo
{
    public static string? json
    {
        get => App.Current.Single<Source>().Text;
        set => App.Current.Single<Source>().Text = value;
    }

    public int resultCode { get; set; }
    public string? errMessage { get; set; }
    public Data? data { get; set; }

    public sealed class Data
    {
        public int total { get; set; }
        public int pageSize { get; set; }
        public int page { get; set; }
        public int records { get; set; }
        /// <summary>
        /// Starts as an empty array, so a page whose rows were never set can still be looped over.
        /// </summary>
        public Row[] rows { get; set; } = [];

        public sealed class Row
        {
            public int id { get; set; }
            public int paymentType { get; set; }
            public int status { get; set; }
            public long LockId { get; set; }
            /// <summary>
            /// Shares its value with LockId: setting either spelling changes both, and the last one
            /// set wins.
            /// </summary>
            public long lockId { get => LockId; set => LockId = value; }
            public string? orderCode { get; set; }
            public string? username { get; set; }
            public string? mobile { get; set; }
            public string? address { get; set; }
            public string? houseNo { get; set; }
            public string? productCode { get; set; }
            public string? preparedBy { get; set; }
            public string? createTime { get; set; }
            public string? preparedByName { get; set; }
            public string? approver { get; set; }
            public string? approverName { get; set; }
            public string? approvalTime { get; set; }
        }
    }

    private sealed class Source
    {
        public string? Text { get; set; }
    }
}
