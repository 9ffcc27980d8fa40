using System.Globalization;
using System.Text;

namespace Holdout.Game;

public static class Tools
{
    /// <summary>True with a chance of <paramref name="num"/> percent.</summary>
    public static bool Rate(int num) => num >= RandomUtil.Instance.Range(1, 101);

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>Turns <paramref name="origin"/> by <paramref name="angle"/> degrees about the axis through <paramref name="point"/>.</summary>
    public static Vector3 V3RotateAround(Vector3 origin, Vector3 point, Vector3 axis, float angle) =>
        point + Quaternion.Around(axis, angle).Apply(origin - point);

    /// <summary>The signed angle in degrees from one direction to another about the normal <paramref name="n"/>.</summary>
    public static float AngleSigned(Vector3 from, Vector3 to, Vector3 n) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(n, Vector3.Cross(from, to)), Vector3.Dot(from, to)));

    /// <summary>The digest as 32 lowercase hexadecimal digits.</summary>
    public static string MD5(string source) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(source)));

    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
