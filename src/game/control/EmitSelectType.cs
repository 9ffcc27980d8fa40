namespace Holdout.Game;

/// <summary>Which enemy the automatic aim picks. The values are saved in the profile.</summary>
public enum EmitSelectType
{
    NearestDis,
    LowestHp,
}
