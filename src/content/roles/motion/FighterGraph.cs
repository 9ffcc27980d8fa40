/*
 * Builds the animator as four layers: a whole-body gait, arms and a grenade throw that are both
 * masked to the spine, and a whole-body death. The layers over the gait start at weight 0, so they
 * stay unseen until their weight is raised. States, ways between them and triggers are tied
 * together by name strings, many composed from the names in Holds and Strokes, so renaming a
 * weapon class there changes them here. In the arms layer the order of adding matters, since it
 * decides which states can be left for another weapon at once.
 */
using static Holdout.Engine.Condition;
using static Holdout.Game.PlayerAnimation;

namespace Holdout.Content;

/// <summary>The animator of every player fighter. The rules fade its layers in and out by number.</summary>
public static class FighterGraph
{
    private const string Shot = Define.TR_Shot;
    private const string Reload = Define.TR_Reload;
    private const string ChangeWeapon = Define.TR_ChangeWeapon;

    /// <summary>
    /// The order of the arguments sets the layers' numbers, so moving one would make a fade by
    /// number reach the wrong layer.
    /// </summary>
    public static StateGraph Shared { get; } = new(Legs(), Arms(), Grenade(), Death()) { PlayFade = 0.12f };

    /// <summary>The whole body: what shows above the waist too while running, or before any weapon is drawn.</summary>
    private static AnimationLayer Legs()
    {
        var layer = new AnimationLayer();
        layer.Add("Idle", Stance.Relaxed.Idle()).To("Walk", 0.1f, On(Move));
        // The two thresholds lie apart so that the clips don't flicker: at -0.25 either walk
        // carries on as it was.
        layer.Add("Walk", Gait.Jog.Clip("WalkSound"), Gait.Jog.Pace).To("WalkBack", 0.14f, Below(BackOrForward, -0.35f));
        // The backpedal's pace is -5.5, so the minus sign passes 5.5, positive like the other
        // gaits.
        layer.Add("WalkBack", Gait.Backpedal.Clip("WalkSound"), -Gait.Backpedal.Pace).To("Walk", 0.14f, Above(BackOrForward, -0.15f));
        layer.Add("Run", Gait.Sprint.Clip("RunSound"), Gait.Sprint.Pace).To("Walk", 0.16f, Off(Run));
        // Idle needs both flags off, so a fighter with Run on but Move off still runs.
        return layer.FromAny("Run", 0.16f, On(Run)).FromAny("Idle", 0.16f, Off(Move), Off(Run));
    }

    private static AnimationLayer Arms()
    {
        var layer = new AnimationLayer { Mask = Skeleton.Spine, Weight = 0 };
        layer.Add("Unarmed", Stance.Relaxed.Idle());
        // Holds the lowered stance from which each firearm's draw starts, so the gun comes up
        // without a jump.
        layer.Add(ChangeWeapon, Holds.Lowered.Idle());
        foreach (var hold in Holds.All)
        {
            var idle = hold.Name + IdleSuffix;
            AnimationState[] states =
            [
                layer.Add(idle, hold.Idle()),
                layer.Add(hold.Name + "_Draw", hold.Draw()).Then(idle, 0.05f),
                layer.Add(hold.Name + "_Shot", hold.Recoil()).Then(idle, 0.05f),
                layer.Add(hold.Name + ReloadSuffix, hold.Reload()).Then(idle, 0.05f).To(idle, 0.12f, Define.TR_BreakReload),
            ];
            // Recoil and reload get these ways too, so a second shot restarts the recoil and a
            // shot cuts a reload short.
            foreach (var state in states)
                state.To(hold.Name + "_Shot", 0.03f, Shot).To(hold.Name + ReloadSuffix, 0.1f, Reload);
        }
        foreach (var strokes in Strokes.All)
            layer.Add(strokes.Name + IdleSuffix, strokes.Idle());

        // Strokes are added last and get none of these ways out: each plays to its end.
        foreach (var state in layer.States)
            AddChangesOfWeapon(state);
        foreach (var strokes in Strokes.All)
        {
            for (var stroke = 0; stroke < strokes.Combo.Length; stroke++)
            {
                // The trigger wraps round: after Blade's stroke 2 comes 3 % 3 = 0, which is
                // "Blade_Atk" again, and Club's single stroke leads to itself.
                var next = strokes.Trigger(stroke + 1);
                layer.Add(strokes.Trigger(stroke), strokes.Stroke(stroke))
                    .To(next, 0.08f, Ended, next)
                    .To(ChangeWeapon, 0.12f, Ended, ChangeWeapon)
                    .Then(strokes.Name + IdleSuffix);
            }
        }
        return layer;
    }

    private static void AddChangesOfWeapon(AnimationState state)
    {
        foreach (var stroke in Strokes.All.SelectMany(strokes => strokes.Combo.Select((_, index) => strokes.Trigger(index))))
            state.To(stroke, 0.06f, stroke);
        state.To(ChangeWeapon, 0.1f, ChangeWeapon);
        // A firearm is entered through its draw, while a melee weapon has no such clip and fades
        // straight to its idle.
        foreach (var hold in Holds.All)
            state.To(hold.Name + "_Draw", 0.06f, hold.Name);
        foreach (var strokes in Strokes.All)
            state.To(strokes.Name + IdleSuffix, 0.12f, strokes.Name);
    }

    private static AnimationLayer Grenade()
    {
        // Grenade is left at 0 here, so it blends down from 1 over the first 0.09 seconds and the
        // one in the hand shrinks away at the release.
        var released = new Stance { Torso = (14, 22, 0), Left = new((-0.4, 1.95, 0.75)), Right = new((0.66, 1.2, 0), (30, 10, 0)) };
        var spent = released with { Torso = (22, 42, 0), Gaze = (6, 0, 0), Left = new((0.05, 1.15, 0.72), (50, 0, 0)) };

        // The rules fade this layer out a second after the throw; the clip outlasts that.
        var throwing = Stance.Keys(Holds.Grenade)
            .Key(0.09f, released, Arrival.Steady).Key(0.26f, spent, Arrival.Soft).Key(0.8f, Holds.Lowered);
        var layer = new AnimationLayer { Mask = Skeleton.Spine, Weight = 0 };
        layer.Add("Ready", Holds.Grenade.Idle());
        layer.Add("Throw", throwing.Once(1.3f)).Then("Ready");
        return layer.FromAny("Throw", 0.03f, Throw);
    }

    private static AnimationLayer Death()
    {
        // Without a mask this layer takes over the legs as well.
        var layer = new AnimationLayer { Weight = 0 };
        layer.Add("Alive", Stance.Relaxed.Idle());
        layer.Add("Dead1", Falls.Backwards());
        layer.Add("Dead2", Falls.Forwards());
        foreach (var suffix in new[] { "1", "2" })
            layer.FromAny("Dead" + suffix, 0.05f, Define.TR_Dead + suffix).FromAny("Alive", 0.25f, Define.TR_Revive + suffix);
        return layer;
    }
}
