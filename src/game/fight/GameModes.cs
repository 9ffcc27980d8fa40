namespace Holdout.Game;

public static class GameModes
{
    extension(GameMode mode)
    {
        /// <summary>Against bots or over the LAN.</summary>
        public bool IsLastOneStanding => mode is GameMode.EatingChicken or GameMode.EatingChicken_Online;

        /// <summary>The name under which the tables hold its rows. The LAN mode has none of its own.</summary>
        public string TableName => mode.IsLastOneStanding ? nameof(GameMode.EatingChicken) : mode.ToString();
    }
}
