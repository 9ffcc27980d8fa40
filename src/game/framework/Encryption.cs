using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Holdout.Game;

/// <summary>
/// The cipher of the tables, the saved integers and the server's envelopes: AES-256 in ECB mode as Base64, keyed by the hexadecimal
/// MD5 of a phrase. It keeps casual hands off the files and is their format; it is no protection for secrets.
/// </summary>
public sealed class Encryption
{
    private readonly byte[] _Key = KeyOf(Settings.Current.SaveKeyPhrase);

    public static string Base64Decode(string str) => Encoding.UTF8.GetString(Convert.FromBase64String(str));

    public string MD5Key(string key) => Tools.MD5(key);

    /// <summary>Answers null for an empty text.</summary>
    public string? AesEncrypt(string? str, string key) => string.IsNullOrEmpty(str) ? null : Encrypt(str, KeyOf(key));

    /// <summary>Answers null for an empty text.</summary>
    public string? AesDecrypt(string? str, string key) => string.IsNullOrEmpty(str) ? null : Decrypt(str, KeyOf(key));

    public string EncryptInt(int val) => Encrypt(val.ToString(CultureInfo.InvariantCulture), _Key);

    public int DecryptInt(string val) => Tools.ParseInt(Decrypt(val, _Key));

    private static byte[] KeyOf(string phrase) => Encoding.UTF8.GetBytes(Tools.MD5(phrase));

    private static string Encrypt(string plain, byte[] key)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(plain), PaddingMode.PKCS7));
    }

    private static string Decrypt(string enciphered, byte[] key)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(enciphered), PaddingMode.PKCS7));
    }
}
