namespace Holdout.Game;

/// <summary>A fighter and its angle from a swing, ordered by that angle.</summary>
public sealed record MeleeDmgCheckHelper(OrvCharacter Target, float Angle) : IComparable<MeleeDmgCheckHelper>
{
    public int CompareTo(MeleeDmgCheckHelper? other) => other is null ? 1 : Angle.CompareTo(other.Angle);
}
