using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Vardel;

namespace TolvaKestNetwork;

/// <summary>The signature of POST bodies.</summary>
public static class NetworkExtensions
{
    public static string SAND_HASH => AppSettings.Current.RequestSalt;

    /// <summary>The URL with the body's signature in place of its query.</summary>
    public static string Encrpt(string url, string body) =>
        $"{url.Split('?', 2)[0]}?accesskey={MD5EncrptWithSand(body)}";

    public static string MD5EncrptWithSand(string body) => TolvaCalculateMD5Hash(body + SAND_HASH);

    [SuppressMessage("Security", "CA5351", Justification = "The server checks this digest and no other.")]
    public static string TolvaCalculateMD5Hash(string text) =>
        Convert.ToHexStringLower(MD5.HashData(GetUtfBytes(text)));

    public static byte[] GetUtfBytes(string text) => Encoding.UTF8.GetBytes(text);
}
