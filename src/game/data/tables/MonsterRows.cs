/*
 * Holds monster data as plain fields that nothing here validates. A grab-points MonType is filled
 * by both AddType overloads, one taking a MonGPBase and the other a MonGPLv. They write different
 * fields, so their order does not matter, but Model and DropEqu are set by neither.
 */
namespace Holdout.Game;

/// <summary>Everything about a monster: a row of the story table, or put together from the two grab-points tables.</summary>
public sealed class MonType
{
    public string Name = "";
    public string Model = "";
    public int Type; // 0 ordinary, 1 elite, 2 boss
    public float AngleSpeed;
    public float AttackRate;
    public float Radii;
    public float AttackRange;
    public float AttackAngle;
    public int TrackDis;
    public int Level;
    public int Hp;
    public int Power;
    public float MoveSpeed;
    public string DropEqu = "";
    public int DropGole;
    public int MinGole;
    public int MaxGole;
    public int DropGem;
    public int MinGem;
    public int MaxGem;

    /// <summary>
    /// Overwrites the behaviour fields and takes the name from this row; level, strength and loot
    /// keep their values.
    /// </summary>
    public void AddType(MonGPBase type)
    {
        Name = type.Name;
        Type = type.Type;
        AngleSpeed = type.AngleSpeed;
        AttackRate = type.AttackRate;
        Radii = type.Radii;
        AttackRange = type.AttackRange;
        AttackAngle = type.AttackAngle;
        TrackDis = type.TrackDis;
    }

    /// <summary>
    /// Overwrites rather than sums, so a second call with another level's row replaces the first.
    /// The row's Name is neither copied nor compared, so the caller must pick the row that belongs
    /// to the same monster.
    /// </summary>
    public void AddType(MonGPLv type)
    {
        Level = type.Level;
        Hp = type.Hp;
        Power = type.Power;
        MoveSpeed = type.MoveSpeed;
        DropGole = type.DropGole;
        MinGole = type.MinGole;
        MaxGole = type.MaxGole;
        DropGem = type.DropGem;
        MinGem = type.MinGem;
        MaxGem = type.MaxGem;
    }
}

/// <summary>How a grab-points monster behaves.</summary>
public sealed class MonGPBase
{
    public string Name = "";
    public int Type; // 0 ordinary, 1 elite, 2 boss
    public float AngleSpeed;
    public float AttackRate;
    public float Radii;
    public float AttackRange;
    public float AttackAngle;
    public int TrackDis;
}

/// <summary>A grab-points monster's strength and loot at one level.</summary>
public sealed class MonGPLv
{
    public string Name = "";
    public int Level;
    public int Hp;
    public int Power;
    public float MoveSpeed;
    public int DropGole;
    public int MinGole;
    public int MaxGole;
    public int DropGem;
    public int MinGem;
    public int MaxGem;
}
