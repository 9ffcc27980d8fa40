namespace Holdout.Tests;

// The expected texts were made with: openssl enc -aes-256-ecb -base64 -K <the phrase's MD5 digits, as bytes in hexadecimal>
public sealed class EncryptionTests : WorldTest
{
    /// <summary>These also pin the shipped key phrase, on which every player's save depends.</summary>
    [Theory]
    [InlineData(0, "iXOVZHB9dLKPf9BrCDftgw==")]
    [InlineData(100, "s7/f6z80BaDq6NkFrzvZiw==")]
    [InlineData(int.MinValue, "QblBFgTQU6MSM34fxWd/kw==")]
    public void SavedIntegersKeepTheirFormat(int value, string enciphered)
    {
        Assert.Equal(enciphered, new Encryption().EncryptInt(value));
        Assert.Equal(value, new Encryption().DecryptInt(enciphered));
    }

    [Fact]
    public void TextsAreEncipheredAsUtf8AndAnEmptyOneGivesNothing()
    {
        const string enciphered = "iQdgHEBIv3DDIzoXtlorteyAJ+O232oALbLex+nLgqA=";
        var cipher = new Encryption();
        Assert.Equal(enciphered, cipher.AesEncrypt("坚守 at sixteen!", "phrase"));
        Assert.Equal("坚守 at sixteen!", cipher.AesDecrypt(enciphered, "phrase"));
        Assert.Null(cipher.AesEncrypt("", "phrase"));
    }
}
