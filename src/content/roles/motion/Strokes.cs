namespace Holdout.Content;

/// <summary>The way a blow travels. Its number picks the trail that is shown.</summary>
public enum Sweep
{
    Forehand = 1,
    Backhand,
    Overhead,
}

/// <summary>How one class of melee weapon is swung.</summary>
/// <param name="Name">The weapon table's `AnimType`.</param>
/// <param name="FirstHitEffect">1 for a weapon with one on-hit effect; 2 for one with an effect for each stroke.</param>
/// <param name="Combo">The strokes that follow each other, round and round, while the command is held.</param>
public sealed record Strokes(string Name, bool TwoHanded, float WindUp, float Recovery, int FirstHitEffect, params Sweep[] Combo)
{
    /// <summary>Long enough that a blade's trigger box is seen at ten places along the arc.</summary>
    private const float SweepSeconds = 0.17f;

    private const float Rest = 0.1f;

    public static readonly Strokes[] All =
    [
        new("Blade", TwoHanded: false, WindUp: 0.12f, Recovery: 0.16f, FirstHitEffect: 2, Sweep.Forehand, Sweep.Backhand, Sweep.Overhead),
        new("Sword", TwoHanded: true,  WindUp: 0.15f, Recovery: 0.2f,  FirstHitEffect: 1, Sweep.Forehand, Sweep.Backhand),
        new("Club",  TwoHanded: true,  WindUp: 0.22f, Recovery: 0.26f, FirstHitEffect: 1, Sweep.Forehand),
    ];

    private Stance Guard => Grasp((3, 18, 0), (0.3, 1.28, 0.42), (-52, 18, 0));

    /// <summary>The name of a stroke's state, and of the trigger that starts it.</summary>
    public string Trigger(int stroke) => stroke % Combo.Length == 0 ? $"{Name}_Atk" : $"{Name}_Atk{stroke + 1}";

    public Clip Idle() => Guard.Idle();

    /// <summary>The weapon is armed only once it is drawn well back: a fighter already inside its box would never be hit.</summary>
    public Clip Stroke(int stroke)
    {
        var (drawn, middle, through) = Path(Combo[stroke]);
        var struck = WindUp + SweepSeconds;
        var seconds = struck + Recovery;
        var isCombo = Combo.Length > 1;
        var clip = Stance.Keys(stroke == 0 ? Guard : Path(Combo[stroke - 1]).Through)
            .Key(WindUp, drawn, Arrival.Soft)
            .Key(WindUp + SweepSeconds / 2, middle, Arrival.Steady)
            .Key(struck, through, Arrival.Steady)
            .Key(seconds, through.Towards(Guard, stroke == Combo.Length - 1 ? 0.6f : 0.05f))
            .Once(seconds)
            .Event(0, isCombo ? "AECB_StartMeleeCombAtk" : "AECB_StartMeleeSingleAtk", seconds + Rest)
            .Event(0, "AECB_ShowMeleeWeapon")
            .Event(0, "AECB_ForbidShot")
            .Event(WindUp - 0.02f, "ACEB_ShowMeleeEftByIndex", (int)Combo[stroke])
            .Event(WindUp, "AECB_StartMeleeTrigger", FirstHitEffect == 1 ? 1 : FirstHitEffect + stroke)
            .Event(struck + 0.03f, "AECB_EndMeleeTrigger", evenIfCut: true)
            .Event(seconds, "AECB_CanShot", evenIfCut: true);
        return isCombo
            ? clip.Event(seconds, "AECB_EndMeleeCombAtk", Trigger(stroke + 1), evenIfCut: true)
            : clip.Event(seconds, "AECB_EndMeleeSingleAtk", evenIfCut: true);
    }

    // The hand is rolled so that the edge leads.
    private (Stance Drawn, Stance Middle, Stance Through) Path(Sweep sweep) => sweep switch
    {
        Sweep.Forehand => (
            Grasp((-4, 62, 0), (0.62, 1.5, -0.06), (-28, 140, -70)),
            Grasp((12, -4, 0), (0.12, 1.38, 0.76), (0, 8, -90)),
            Grasp((10, -58, 0), (-0.56, 1.28, 0.36), (10, -112, -90))),
        Sweep.Backhand => (
            Grasp((4, -62, 0), (-0.56, 1.42, 0.22), (-14, -135, 80)),
            Grasp((12, 0, 0), (0.1, 1.38, 0.76), (0, -6, 90)),
            Grasp((4, 56, 0), (0.66, 1.42, 0.14), (-8, 112, 90))),
        _ => (
            Grasp((-16, 26, 0), (0.66, 2.25, -0.2), (-150, -8, 0)),
            Grasp((8, -8, 0), (0.36, 1.9, 0.7), (-48, -8, 0)),
            Grasp((28, -24, 0), (0.1, 1.1, 0.86), (22, -4, 0))),
    };

    private Stance Grasp(Xyz torso, Xyz hand, Xyz aim) => new()
    {
        Torso = torso,
        Gaze = torso.Vector * 0.3f,
        Right = new(hand, aim),
        Left = new(Vector3.Up * Skeleton.WaistHeight + Quaternion.FromAngles(torso).Apply(new(-0.66f, 0.14f, 0.26f))),
        Support = TwoHanded ? 1 : 0,
        SupportPoint = (0, 0, -0.22),
    };
}
