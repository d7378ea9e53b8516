namespace TolvaClient;

/// <summary>The server's record of the player.</summary>
public sealed class TolvaUser
{
    /// <summary>
    /// The longest user id that is taken. The id ends the path of most requests, so a longer one could make every
    /// request too long for the server.
    /// </summary>
    public const int MaxUserIdLength = 128;

    public string? user_id { get; set; }
    public string? name { get; set; }
    public string? user_name { get; set; }

    /// <summary>The balance on the server, which is not the game's coin counter.</summary>
    public int coins { get; set; }
    public string? country_code { get; set; }
    public string? email { get; set; }
    public string? device_token { get; set; }

    /// <summary>The user type, as one letter.</summary>
    public string? ut { get; set; }
    public int first_signup_user { get; set; }
    public string? custom_group { get; set; }
    public int vip_user { get; set; }
    public int timezone { get; set; }

    /// <summary>The attribution category.</summary>
    public string? category { get; set; }

    /// <summary>Whether an id is unfit to keep: too long, or with control characters. No id at all is fit.</summary>
    public static bool IsUnusableId(string? id) =>
        id is { } text && (text.Length > MaxUserIdLength || text.Any(char.IsControl));
}
