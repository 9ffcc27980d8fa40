namespace Holdout.Game;

/// <summary>Plain access to the preference store. A missing key reads as the empty text, or as 0.</summary>
public static class GameData
{
    public static string GetString(string key) => Preferences.Text(key);

    public static void SetString(string key, string value) => Preferences.Set(key, value);

    public static int GetInt(string key) => Preferences.Integer(key);

    public static void SetInt(string key, int value) => Preferences.Set(key, value);
}
