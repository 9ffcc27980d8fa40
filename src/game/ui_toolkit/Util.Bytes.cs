/*
 * Wraps file access, bit operations and number-to-byte conversion in small static calls that share
 * no state. Most pass the platform's exceptions on; CreateDirectory and DeserializeImage instead
 * report certain failures by their result.
 */
namespace Holdout.Game;

public static partial class Util
{
    /// <summary>
    /// Backslashes become slashes, so a\b and c give a/b/c. If p2 is an absolute path, p1 is
    /// dropped.
    /// </summary>
    public static string CombinePath(string p1, string p2) => Path.Combine(p1, p2).Replace('\\', '/');

    public static string GetFileText(string path) => File.ReadAllText(path);

    public static string ReadAllTextFromFile(string path) => File.ReadAllText(path);

    public static void WriteAllTextToFile(string path, string content) => File.WriteAllText(path, content);

    public static bool IsFileExist(string path) => File.Exists(path);

    public static bool IsDirectoryExist(string path) => Directory.Exists(path);

    /// <summary>
    /// True also when the directory already exists. The listed errors, a null path among them, give
    /// false.
    /// </summary>
    public static bool CreateDirectory(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>Every file under the path whose name matches the pattern.</summary>
    public static string[] GetFiles(string path, string? math) =>
        Directory.GetFiles(path, string.IsNullOrEmpty(math) ? "*" : math, SearchOption.AllDirectories);

    public static void SerializeImage(string path, byte[] data)
    {
        // Writing does not create folders, so the folder is made first. A bare file name has an
        // empty folder part and skips this.
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, data);
    }

    public static byte[]? DeserializeImage(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>
    /// Only the low five bits of the count are used: shifting 1 by 33 gives 2.
    /// </summary>
    public static int BitLshift(int n, int c) => n << c;

    /// <summary>
    /// The sign is kept: -8 shifted by 1 gives -4.
    /// </summary>
    public static int BitRshift(int n, int c) => n >> c;

    public static int Inv(int n) => ~n;

    public static int BitAnd(int l, int r) => l & r;

    public static int BitOr(int l, int r) => l | r;

    public static int BitXor(int l, int r) => l ^ r;

    public static sbyte ByteToInt8(byte[]? bytes) => bytes switch
    {
        null => throw new ArgumentNullException(nameof(bytes), "bytes == null !!!"),
        [] => throw new ArgumentOutOfRangeException(nameof(bytes), "startIndex >= bytes.Length !!!"),
        _ => (sbyte)bytes[0],
    };

    /// <summary>
    /// The checked cast accepts 0 to 127 and throws OverflowException on a negative value.
    /// </summary>
    public static byte[] Int8ToByte(sbyte vlue) => [checked((byte)vlue)];

    /// <summary>
    /// Reads the first two bytes in the machine's own byte order and ignores the rest; fewer than
    /// two throw. ByteToNumber does the same with eight.
    /// </summary>
    public static short ByteToInt16(byte[] bytes) => BitConverter.ToInt16(bytes);

    public static byte[] Int16ToByte(short vlue) => BitConverter.GetBytes(vlue);

    public static double ByteToNumber(byte[] bytes) => BitConverter.ToDouble(bytes);

    public static byte[] NumberToByte(double vlue) => BitConverter.GetBytes(vlue);
}
