/*
 * Turns text into Base64 cipher text and back with the save key of the current settings. The text
 * overloads convert between text and bytes and leave the ciphering to the byte overloads, which
 * take the key as an argument and create a cipher for each call.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vardel;

/// <summary>The save file's cipher: AES in ECB mode with PKCS7 padding, as Base64 text.</summary>
public static class CryptographyExtension
{
    public static string EncryptWithAES(this string toEncrypt) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(toEncrypt).EncryptWithAES(AppSettings.Current.SaveKey));

    public static string DecryptWithAES(this string toDecrypt) =>
        Encoding.UTF8.GetString(Convert.FromBase64String(toDecrypt).DecryptWithAES(AppSettings.Current.SaveKey));

    public static byte[] EncryptWithAES(this byte[] toEncrypt, string key)
    {
        using var aes = CreateCipher(key);
        return aes.EncryptEcb(toEncrypt, PaddingMode.PKCS7);
    }

    public static byte[] DecryptWithAES(this byte[] toDecrypt, string key)
    {
        using var aes = CreateCipher(key);
        return aes.DecryptEcb(toDecrypt, PaddingMode.PKCS7);
    }

    /// <summary>
    /// The key must come to 16, 24 or 32 bytes in UTF-8, or setting it throws. The caller disposes
    /// the cipher.
    /// </summary>
    private static Aes CreateCipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
