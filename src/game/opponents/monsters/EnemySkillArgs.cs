namespace Holdout.Game;

/// <summary>One attack of a monster. Its clips name it by its index.</summary>
public sealed class EnemySkillArgs
{
    /// <summary>The tip of the cone or the centre of the blast.</summary>
    public Node skillPos = null!;

    /// <summary>Shown when the attack is announced.</summary>
    public Node? readyEffect;

    /// <summary>Shown when a cone attack lands.</summary>
    public Node? effect;

    /// <summary>The cone's length or the blast's radius.</summary>
    public float dic;

    /// <summary>Of the monster's power.</summary>
    public float multiple = 1;

    /// <summary>The cone's full width in degrees.</summary>
    public float angle;

    /// <summary>Seconds of camera shake when it lands.</summary>
    public float snakTime;

    /// <summary>The sound of its announcement.</summary>
    public string reayAttackAudio = "";

    /// <summary>The sound of its landing.</summary>
    public string BoomAudio = "";
}
