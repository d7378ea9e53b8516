/*
 * Enciphers text to Base64 and back, fitting the given key and vector to the lengths that AES
 * needs on each call. The parameterless constructor takes both from the current settings.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vardel;

/// <summary>The level files' cipher: AES-256 in CBC mode with PKCS7 padding, as Base64 text.</summary>
public sealed class Rijndael(string key, string iv)
{
    private const int KeyBytes = 32;
    private const int BlockBytes = 16;
    private const char Filler = '\u00A0';

    public Rijndael()
        : this(AppSettings.Current.LevelKey, AppSettings.Current.LevelIv)
    {
    }

    public byte[] GetLegalKey() => Fit(key, KeyBytes);

    public byte[] GetLegalIV() => Fit(iv, BlockBytes);

    public string Encrypto(string Source)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(Source), GetLegalIV()));
    }

    public string Decrypto(string Source)
    {
        using var aes = CreateCipher();
        var plain = aes.DecryptCbc(Convert.FromBase64String(Source), GetLegalIV());
        // The reader drops a leading byte-order mark, which Encoding.GetString would keep.
        using var reader = new StreamReader(new MemoryStream(plain));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Longer text is cut, shorter text filled up. ASCII cannot hold U+00A0 and encodes it as '?',
    /// so a 30-character key ends in two 0x3F bytes.
    /// </summary>
    private static byte[] Fit(string text, int length) =>
        Encoding.ASCII.GetBytes(text.PadRight(length, Filler)[..length]);

    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = GetLegalKey();
        return aes;
    }
}
