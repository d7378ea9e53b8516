using System.Text.Json.Serialization;
using Vardel;

namespace TolvaKestNetwork;

/// <summary>The three records that make up one call.</summary>
public sealed class TolvaAPI<TOperation, TInput, TOutput>
    where TOperation : TolvaAPIOperation, new()
    where TInput : TolvaAPIInput, new()
    where TOutput : class, new()
{
    public TOperation operation { get; init; } = new();
    public TInput input { get; init; } = new();
    public TOutput output { get; init; } = new();
}

/// <summary>Where a call goes, and how.</summary>
public abstract class TolvaAPIOperation(string method, string route = "")
{
    public const string Post = "POST";
    public const string Get = "GET";

    public string method { get; set; } = method;

    /// <summary>Appended to the domain as it stands, so already percent-encoded. It may carry a query.</summary>
    public string route { get; set; } = route;
}

/// <summary>What every request body starts with.</summary>
public class TolvaAPIInput
{
    public static readonly DateTime UTC_FROM = DateTime.UnixEpoch;

    private const int BeforeOwnFields = -1;

    [JsonPropertyOrder(BeforeOwnFields)]
    public string? client_name => TolvaAPIBaseHelper.tolva_client_name;

    [JsonPropertyOrder(BeforeOwnFields)]
    public string client_version => AppConfig.Version;

    [JsonPropertyOrder(BeforeOwnFields)]
    public long timestamp => Convert.ToInt64((Time.UtcNow - UTC_FROM).TotalMilliseconds);
}

/// <summary>The base of response records.</summary>
public class TolvaAPIOutput;
