/*
 * Formats amounts and times for display, converts loosely typed values, and wraps hashing, text
 * encoding and callbacks. The float and int formatters share Abbreviated and fall back to their
 * own format when it returns null, while the decimal one uses its own table of units. Numbers are
 * formatted with the invariant culture, so the decimal sign does not depend on the device.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Holdout.Game;

/// <summary>A stock of small helpers for screens, and the callback types of <see cref="UIEventListener"/>.</summary>
public static partial class Util
{
    private const int SecondsPerDay = 86400;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    /// <summary>
    /// Must stay ascending, as the search takes the last threshold not above the number. Entry i
    /// goes with UVStr[i + 1]; the last one has no suffix and only marks the end.
    /// </summary>
    private static readonly decimal[] DRankNums = [1e3m, 1e6m, 1e9m, 1e12m, 1e15m, 1e18m, 1e21m, 1e24m, 1e27m, 1e28m];
    private static readonly string[] UVStr = ["", "K", "M", "G", "B", "T", "aa", "ab", "ac", "ad"];

    public delegate void ClickDelegate(Node go);

    public delegate void VoidDelegate(Node go, PointerEvent? data);

    public delegate void DragDelegate(PointerEvent data);

    public delegate void ShakeDelegate(int id);

    public delegate void ShakeByBuildingDelegate(string buildingId, int level);

    public delegate void BoolDelagete(bool value);

    public delegate void StringDelegate(string text);

    /// <summary>Thousands and millions rounded to one decimal; anything else rounded up.</summary>
    public static string GetFormatValue(float num) => Abbreviated(num) ?? ((int)MathF.Ceiling(num)).ToString(Invariant);

    /// <summary>
    /// Seven digits are kept outside the K and M ranges, so 1500000000 reads 1.5E+09.
    /// </summary>
    public static string GetFormatValue(int num) => Abbreviated(num) ?? ((float)num).ToString("G7", Invariant);

    /// <summary>Cut, never rounded, to one decimal of its unit.</summary>
    public static string GetFormatValue(decimal num)
    {
        var rank = Array.FindLastIndex(DRankNums, threshold => threshold <= num);
        if (rank < 0 || rank == DRankNums.Length - 1)
            return ((int)num).ToString(Invariant);
        // 1999 divided by 1000 is 1.999 and reads 1.9K, so an amount is never shown as more than
        // it is.
        return decimal.Round(num / DRankNums[rank], 1, MidpointRounding.ToZero).ToString("0.#", Invariant) + UVStr[rank + 1];
    }

    /// <summary>Hours and minutes.</summary>
    public static string FormatTimeIn24Hours(int seconds)
    {
        // The upper limit is included, so a full day reads 24:00. 3725 seconds read 01:02, the odd
        // seconds being dropped.
        seconds = Math.Clamp(seconds, 0, SecondsPerDay);
        return $"{seconds / 3600:D2}:{seconds % 3600 / 60:D2}";
    }

    /// <summary>
    /// Null gives 0, and a fraction of exactly one half goes to the even neighbour: 2.5 gives 2.
    /// Text that is not a whole number throws.
    /// </summary>
    public static int Int(object o) => Convert.ToInt32(o, Invariant);

    public static float Float(object o) => (float)Math.Round(Convert.ToSingle(o, Invariant), 2);

    public static long Long(object o) => Convert.ToInt64(o, Invariant);

    /// <summary>
    /// Keeps what follows the last underscore: a_b_12 gives 12. Without one, LastIndexOf returns -1
    /// and the whole text is kept.
    /// </summary>
    public static string Uid(string uid) => uid[(uid.LastIndexOf('_') + 1)..];

    /// <summary>Milliseconds since 1970.</summary>
    public static long GetTime() => (long)(WallClock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    public static string Encode(string message) => Convert.ToBase64String(UTF8ToBytes(message));

    public static string Decode(string message) => BytesToUTF8(Convert.FromBase64String(message));

    /// <summary>
    /// Accepts any Unicode number character and rejects empty text. IsNumber takes only 0 to 9 but
    /// is true for empty text; neither allows a sign or a decimal point.
    /// </summary>
    public static bool IsNumeric(string? str) => !string.IsNullOrEmpty(str) && str.All(char.IsNumber);

    public static bool IsNumber(string strNumber) => strNumber.All(char.IsAsciiDigit);

    public static string HashToMD5Hex(string sourceStr) => Tools.MD5(sourceStr);

    public static string md5(string source) => HashToMD5Hex(source);

    /// <summary>
    /// Hashes from a stream, without loading the whole file, and returns lowercase hex. Any failure
    /// comes out as an IOException with the cause inside.
    /// </summary>
    public static string md5file(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception error)
        {
            throw new IOException("md5file() fail, error:" + error.Message, error);
        }
    }

    public static string BytesToUTF8(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static byte[] UTF8ToBytes(string str) => Encoding.UTF8.GetBytes(str);

    /// <summary>
    /// $name gives name; null means the text is not an argument name.
    /// </summary>
    public static string? ParseArgName(string arg) => arg.StartsWith('$') ? arg[1..] : null;

    public static Vector3 GetXZProj(Vector3 vec3) => vec3.Flat;

    public static Vector3 V3RotateAround(Vector3 origin, Vector3 point, Vector3 axis, float angle) => Tools.V3RotateAround(origin, point, axis, angle);

    public static Listeners<bool> ToggleEventDelegate(Action<bool> handler)
    {
        var changed = new Listeners<bool>();
        changed.Add(handler);
        return changed;
    }

    /// <summary>
    /// Each call keeps its own index, so handlers made in a loop do not share the loop variable.
    /// The clicked node is ignored.
    /// </summary>
    public static ClickDelegate ClickItemInAry(Action<int> handler, int index) => _ => handler(index);

    /// <summary>
    /// Null tells the caller to use its own format; that covers values below 1000, negatives
    /// included, and from a billion up. Rounding comes after the unit is chosen, so 999960 reads
    /// 1000K.
    /// </summary>
    private static string? Abbreviated(double num) => num switch
    {
        >= 1e3 and < 1e6 => (num / 1e3).ToString("0.#", Invariant) + "K",
        >= 1e6 and < 1e9 => (num / 1e6).ToString("0.#", Invariant) + "M",
        _ => null,
    };
}
