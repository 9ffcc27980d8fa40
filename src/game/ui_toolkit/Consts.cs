namespace Holdout.Game;

public static class Consts
{
    /// <summary>A preference key.</summary>
    public const string S_SetQuality = "SetQuality";

    /// <summary>The folder of the sound templates.</summary>
    public const string P_EaxAudio = @"Audio\SFX\Prefab\";

    /// <summary>The layer that the map's camera draws.</summary>
    public const string L_MinMap = "L_MinMap";
}
