// Writes every table, from its CSV file or its curve, as the game's loader expects it: AES in ECB mode as Base64, keyed by the digest
// of the digest of the application identifier.

using System.Security.Cryptography;
using System.Text;
using Holdout.Content;

if (args is not [var tableFolder, var settingsFile, var outputFolder])
{
    Console.Error.WriteLine("Usage: Holdout.Encipher TABLE_FOLDER SETTINGS_FILE OUTPUT_FOLDER");
    return 2;
}

var identifier = File.ReadLines(settingsFile)
    .Select(line => line.Split('=', 2, StringSplitOptions.TrimEntries))
    .First(setting => setting[0] == "ApplicationId")[1];
var tables = new Dictionary<string, string>(Curves.Tables);
foreach (var file in Directory.GetFiles(tableFolder, "*.csv"))
    tables.Add(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));

using var aes = Aes.Create();
aes.Key = Encoding.UTF8.GetBytes(Digest(Digest(identifier)));
foreach (var old in Directory.CreateDirectory(outputFolder).GetFiles("*.txt"))
    old.Delete();
foreach (var (name, text) in tables)
{
    var enciphered = aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7);
    File.WriteAllText(Path.Combine(outputFolder, name + ".txt"), Convert.ToBase64String(enciphered));
}
return 0;

static string Digest(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
