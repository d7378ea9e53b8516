namespace Vardel;

/// <summary>Enciphers and deciphers level files with the keys of the settings.</summary>
public static class EncryptUtils
{
    public static string Encrypt(string str) => App.Current.Single<Rijndael>().Encrypto(str);

    public static string Decrypt(string str) => App.Current.Single<Rijndael>().Decrypto(str);
}
