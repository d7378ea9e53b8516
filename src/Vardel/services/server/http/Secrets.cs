using System.Text.RegularExpressions;

namespace TolvaKestNetwork;

/// <summary>Keeps tokens, secrets and the advertising id out of the log.</summary>
public static partial class Secrets
{
    public const string Masked = "***";

    private const string Keys =
        "auth_token|device_token|token|client_secret|api_key|claim_code|advertise_id|appsflyer_info";

    /// <summary>Masks the secret values of a URL's query or of JSON text, which need not be well-formed.</summary>
    public static string Mask(string text) =>
        QueryValue().Replace(JsonValue().Replace(text, $"$1\"{Masked}\""), $"$1{Masked}");

    [GeneratedRegex($$"""("(?:{{Keys}})"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|[^,}\s]+)""")]
    private static partial Regex JsonValue();

    [GeneratedRegex($@"([?&](?:{Keys})=)[^&\s]*")]
    private static partial Regex QueryValue();
}
