namespace Holdout.Game;

/// <summary>The layers that cameras, rays and sphere queries tell apart.</summary>
public static class GameLayers
{
    public const int MinMap = 8;
    public const int Player = 9;
    public const int CameraMask = 10;
    public const int Character = 11;

    public static void Name()
    {
        Layers.Name(MinMap, "L_MinMap");
        Layers.Name(Player, "L_Player");
        Layers.Name(CameraMask, "L_CamerMask");
        Layers.Name(Character, "Character");
    }
}
