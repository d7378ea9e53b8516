namespace Vardel;

/// <summary>A cipher from text to text.</summary>
public interface ICryptography
{
    string Encrypt(string data);

    string Decrypt(string encryptedData);
}

/// <summary>The save file's cipher as an <see cref="ICryptography"/>.</summary>
public sealed class CryptographyAES : ICryptography
{
    public string Encrypt(string data) => data.EncryptWithAES();

    public string Decrypt(string encryptedData) => encryptedData.DecryptWithAES();
}
