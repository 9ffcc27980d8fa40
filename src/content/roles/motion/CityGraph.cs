/*
 * Builds the animation states of a role at home: an idle, a walk and one show chosen by the role's
 * Flourish. For names the states and links them, and the clips behind them are shared between
 * roles. Every pose derives from AtEase, in which Shouldering rests the weapon on the right
 * shoulder. Each flourish method returns its keys only up to its last pose, and Shows adds the way
 * back to AtEase and makes the clip.
 */
namespace Holdout.Content;

/// <summary>What a role does to show off.</summary>
public enum Flourish
{
    Wave,
    Salute,
    Cheer,
    Bow,
    Twirl,
}

/// <summary>The animator of a role at home, with its own melee weapon over its shoulder.</summary>
public static class CityGraph
{
    /// <summary>
    /// Has to be later than the last key of every flourish, since the return to AtEase is keyed
    /// here. The latest is Twirl's at 1.75, which leaves 0.45 seconds to settle.
    /// </summary>
    private const float ShowSeconds = 2.2f;

    public static readonly Stance AtEase = Shouldering(new Stance
    {
        Hips = new((0.03, -0.035, 0), (0, 0, 2)),
        Torso = (-3, 6, -3),
        Gaze = (-2, -3, 1),
        Left = new((-0.5, 1.12, 0.1), (20, 0, 30)),
    });

    /// <summary>
    /// Static fields are set in the order they are written, so AtEase has to stay above this line.
    /// </summary>
    private static readonly Clip Idle = AtEase.Idle();
    /// <summary>
    /// Shouldering is passed on to the gait, so the weapon stays on the shoulder through the walk
    /// while the rest of the stance follows the stride.
    /// </summary>
    private static readonly Clip Walk = Gait.Stroll.Clip(Shouldering);
    /// <summary>
    /// Each show is built when a role first asks for it, and then reused by other roles with the
    /// same flourish.
    /// </summary>
    private static readonly Dictionary<Flourish, Lazy<Clip>> Shows =
        Enum.GetValues<Flourish>().ToDictionary(flourish => flourish, flourish =>
            new Lazy<Clip>(() => Keys(flourish).Key(ShowSeconds, AtEase).Once(ShowSeconds)));

    /// <summary>The rules play its states by the role's name.</summary>
    public static StateGraph For(RoleLook role)
    {
        var layer = new AnimationLayer();
        layer.Add(role.Name + "_Idle", Idle);
        // The show plays once and then hands over to the idle, which is found by name, so both
        // strings must match.
        layer.Add(role.Name + "_IdleShow", Shows[role.Flourish].Value).Then(role.Name + "_Idle");
        layer.Add("Walk", Walk, Gait.Stroll.Pace * RoleTemplates.CityScale);
        return new StateGraph(layer) { PlayFade = 0.2f };
    }

    private static Stance Shouldering(Stance stance) => stance with { Right = new((0.62, 1.36, 0.36), (-122, -24, 0)) };

    /// <summary>
    /// Twirl is also the answer for any value without a case, so a new flourish needs its own line
    /// here.
    /// </summary>
    private static Timeline<Stance> Keys(Flourish flourish) => flourish switch
    {
        Flourish.Wave => Wave(),
        Flourish.Salute => Salute(),
        Flourish.Cheer => Cheer(),
        Flourish.Bow => Bow(),
        _ => Twirl(),
    };

    private static Timeline<Stance> Wave()
    {
        var keys = Stance.Keys(AtEase);
        // Six beats, 0.24 seconds apart, from 0.4 to 1.6. Even beats hold the hand high and close,
        // odd ones lower and further out, which gives three swings.
        for (var beat = 0; beat < 6; beat++)
        {
            var hand = beat % 2 == 0 ? new Place((-0.72, 2.28, 0.25), (0, 0, -10)) : new Place((-1.04, 2.08, 0.22), (0, 0, 35));
            keys.Key(0.4f + beat * 0.24f, AtEase with { Torso = (-3, 8, -7), Gaze = (-4, -6, -9), Left = hand });
        }
        return keys;
    }

    private static Timeline<Stance> Salute()
    {
        var attention = AtEase with
        { Hips = new((0, -0.005, 0)), Torso = (-7, 0, 0), Gaze = (-7, 0, 0), Left = new((-0.5, 2.26, 0.36), (0, 0, -40)) };
        var away = attention with { Left = new((-0.95, 2.1, 0.45)), Gaze = (3, 0, -5) };
        // Two keys with the same pose hold the salute from 0.4 to 1.3. Only the left hand is
        // moved, as the right keeps the weapon shouldered.
        return Stance.Keys(AtEase).Key(0.4f, attention, Arrival.Springy).Key(1.3f, attention).Key(1.5f, away, Arrival.Soft);
    }

    private static Timeline<Stance> Cheer()
    {
        var crouched = AtEase with { Hips = new((0, -0.24, -0.04)), Torso = (16, 0, 0), Gaze = (12, 0, 0), Left = new((-0.5, 1.25, 0.45)) };
        var raised = AtEase with
        {
            Torso = (-9, 0, 4),
            Gaze = (-14, 0, 0),
            Right = new((0.86, 2.2, 0.14), (-52, 80, 0)),
            Left = new((-0.86, 2.02, 0.16)),
        };
        var landed = raised with { Hips = new((0, -0.16, 0)), Right = raised.Right.Moved((0, -0.2, 0)) };
        // Crouch, leap, landing and rise. The landing keeps the raised arms but drops the hips by
        // 0.16 and the right hand by 0.2, so the weight is seen to arrive before the figure
        // springs up and holds until 1.65.
        return Stance.Keys(AtEase).Key(0.35f, crouched).Key(0.62f, Aloft(raised, 0.4f), Arrival.Soft).Key(0.88f, landed, Arrival.Hard)
            .Key(1.1f, raised, Arrival.Springy).Key(1.65f, raised);
    }

    private static Timeline<Stance> Bow()
    {
        var open = AtEase with { Torso = (-5, 0, 0), Left = new((-1.05, 1.5, 0.25)), Right = new((1, 1.35, 0.2), (-40, 70, 0)) };
        var bowed = open with
        {
            Hips = new((0, -0.09, -0.12), (10, 0, 0)),
            Torso = (24, 0, 0),
            Gaze = (26, 0, 0),
            Eyes = 0,
            Left = new((0.02, 1.25, 0.52)),
            Right = new((1, 1.25, -0.1), (20, 115, 0)),
        };
        return Stance.Keys(AtEase).Key(0.4f, open).Key(0.9f, bowed).Key(1.4f, bowed);
    }

    private static Timeline<Stance> Twirl()
    {
        var ready = AtEase with { Torso = (0, -10, 0), Gaze = (0, 26, 0), Right = new((0.95, 1.7, 0.25), (-90, 0, 0)) };
        // Two whole turns are added to the weapon's pitch, from -90 to 630, so that it really
        // spins on the way; a pose with the same final look but a small angle would not turn at
        // all.
        var spun = ready with { Right = ready.Right.Moved(default, (720, 0, 0)) };
        var pointing = AtEase with
        {
            Hips = new((0, -0.13, 0)),
            Torso = (6, -26, 0),
            Right = new((0.52, 1.58, 0.76), (700, 28, 0)),
            Left = new((-0.85, 1.5, -0.35)),
        };

        // The same pose with the two turns taken off, or the way back would undo them.
        var unwound = pointing with { Right = pointing.Right.Moved(default, (-720, 0, 0)) };
        // Both keys stand at 1.75, so the pitch jumps from 700 to -20 in no time and looks the
        // same. From there it is a short way to the -122 of AtEase. The unwound key has to come
        // second.
        return Stance.Keys(AtEase).Key(0.3f, ready).Key(1.1f, spun).Key(1.3f, pointing, Arrival.Springy)
            .Key(1.75f, pointing).Key(1.75f, unwound);
    }

    /// <summary>
    /// The feet are placed apart from the hips and have to be lifted as well, or the legs would
    /// stretch to the ground. With a height of 0.4 the right foot rises 0.52 and the left 0.6, so
    /// they tuck up unevenly.
    /// </summary>
    private static Stance Aloft(Stance stance, float height) => stance with
    {
        Hips = stance.Hips.Moved((0, height, 0)),
        RightFoot = stance.RightFoot.Moved((0.06, height + 0.12, -0.1), (30, 0, 0)),
        LeftFoot = stance.LeftFoot.Moved((-0.06, height + 0.2, -0.1), (30, 0, 0)),
    };
}
