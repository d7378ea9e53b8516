namespace TolvaClient;

/// <summary>Puts values into routes so that none of them can change where a request goes.</summary>
internal static class Routes
{
    private const string NoUserId = "no_user_id";

    /// <summary>The path segment of the cached user, or a placeholder before the first sign-in.</summary>
    public static string User => UserIfKnown is { Length: > 0 } id ? id : NoUserId;

    public static string UserIfKnown => Segment(TolvaUserInfoCache.Instance.CurrentUser.user_id);

    public static string Segment(string? value) =>
        value is "." or ".." ? value.Replace(".", "%2E", StringComparison.Ordinal) : QueryValue(value);

    public static string QueryValue(string? value) => Uri.EscapeDataString(value ?? "");
}
