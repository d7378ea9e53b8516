/*
 * Compares three ciphers with known cipher texts in both directions, so that saves and levels
 * written elsewhere in the same formats stay readable. The save cipher takes its key from the app
 * settings and needs a running app; the other two receive their keys directly.
 */
namespace Vardel.Tests;

/// <summary>The expected cipher texts come from `openssl enc`.</summary>
public sealed class CipherTests
{
    /// <summary>
    /// 32 ASCII characters make 32 bytes, the key length of AES-256.
    /// </summary>
    private const string Key = "01234567890123456789012345678901";

    [Fact]
    public void The_save_cipher_is_AES_256_in_ECB_mode()
    {
        using var app = new HeadlessApp(new() { Settings = settings => settings with { SaveKey = Key } });

        Assert.Equal("IK5wQJWjaHnOc7wizCCrdw==", """{"é":1}""".EncryptWithAES());
        Assert.Equal("""{"é":1}""", "IK5wQJWjaHnOc7wizCCrdw==".DecryptWithAES());
    }

    [Fact]
    public void The_level_cipher_cuts_and_pads_its_key_texts_and_drops_a_byte_order_mark()
    {
        // The first text is 40 characters and is cut to the 32 of Key; the second is too short and
        // is padded.
        var cipher = new Rijndael(Key + "and more", "short");

        Assert.Equal("CqpGSzI7fFPFmqnWZgvvVw==", cipher.Encrypto("\uFEFFlevel"));
        Assert.Equal("level", cipher.Decrypto("CqpGSzI7fFPFmqnWZgvvVw=="));
    }

    [Fact]
    public void DES_works_in_hexadecimal_and_answers_a_failure_with_no_text()
    {
        // "cue ball" fills one 8-byte DES block exactly, so padding adds a second one: 16 bytes,
        // or 32 digits.
        const string Enciphered = "E878EE48C217131B55F5D4D90BCD9FDA";
        var cipher = new DesCipher();

        Assert.Equal(Enciphered, cipher.DesEncrypt("cue ball", "eightkey"));
        // A single digit left over at the end is ignored.
        Assert.Equal("cue ball", cipher.DesDecrypt(Enciphered + "7", "eightkey"));
        Assert.Null(cipher.DesEncrypt("cue ball", "short"));
        Assert.Null(cipher.DesDecrypt("no hex", "eightkey"));
        // The first block alone is valid hexadecimal but does not end in padding, so it fails
        // after decryption.
        Assert.Null(cipher.DesDecrypt(Enciphered[..16], "eightkey"));
    }
}
