using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Vardel;

/// <summary>
/// DES in CBC mode as hexadecimal text, with one 8-character text as both key and vector. A failure (a key that is
/// not 8 bytes, text that is not hexadecimal, bad padding) gives null, so that it cannot pass for an empty result.
/// </summary>
public sealed class DesCipher
{
    public string? DesEncrypt(string pToEncrypt, string sKey) =>
        Run(sKey, des => Convert.ToHexString(des.EncryptCbc(Encoding.UTF8.GetBytes(pToEncrypt), des.Key)));

    public string? DesDecrypt(string pToDecrypt, string sKey)
    {
        var wholePairs = pToDecrypt[..(pToDecrypt.Length / 2 * 2)];
        return Run(sKey, des => Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromHexString(wholePairs), des.Key)));
    }

    [SuppressMessage("Security", "CA5351", Justification = "DES is this class's format; it guards no game data.")]
    private static string? Run(string key, Func<DES, string> operation)
    {
        try
        {
            using var des = DES.Create();
            des.Key = Encoding.ASCII.GetBytes(key);
            return operation(des);
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException or FormatException)
        {
            return null;
        }
    }
}
