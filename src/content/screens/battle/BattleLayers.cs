namespace Holdout.Content;

/// <summary>Which of a fight's screens lies over which, from the back to the front.</summary>
internal static class BattleLayers
{
    /// <summary>The HUD of the mode: controls, status, clocks and notices.</summary>
    public const int Hud = 0;

    /// <summary>The story's level clock and its conversations, which cover the controls.</summary>
    public const int Story = 1;

    /// <summary>The pause button of a story level, which a conversation leaves in reach.</summary>
    public const int StoryPause = 2;

    /// <summary>The revive offer, which may come while a conversation shows.</summary>
    public const int ReviveOffer = 3;

    /// <summary>The story's result, over whatever the level left on the screen.</summary>
    public const int StoryResult = 4;

    /// <summary>The pause panel, over everything: a conversation may open while the game is paused.</summary>
    public const int Pause = 5;
}
