/*
 * Fills the effect nodes that sit at a gun while it is in use: the flash and sound of a shot, the
 * aiming line, and the small flame of a flamethrower. Each method takes the gun and an empty
 * effect node, hangs children under it and adds the component that runs them. Positions come from
 * gun.Muzzle, which is relative to the shooter.
 */
using static Holdout.Content.EffectKit;
using static Holdout.Content.Particles;

namespace Holdout.Content;

/// <summary>What shows at the gun itself. These effects hang under the shooter.</summary>
internal static class Muzzles
{
    /// <summary>
    /// Smoke and spent case both live this long at most, and Flash keeps its node at least as long,
    /// so neither is cut off.
    /// </summary>
    private const float SmokeSeconds = 0.6f;

    /// <summary>Flash, smoke and spent case, and the sound of the shot.</summary>
    public static void Flash(Gun gun, Node effect)
    {
        var sound = $"Weapon_{gun.Name}_Shoot";

        // A source falls silent with its node, so the effect must outlast the sound.
        effect.Add(new RoleSelfEffect { audioPath = [Sfx.FileName(sound)], currectRecycleTime = MathF.Max(SmokeSeconds, Sfx.Clip(sound).Seconds) });
        // A calibre of 0 leaves just the sound. The component that plays it has to be added before
        // this return.
        if (gun.Calibre == 0)
            return;

        var size = gun.Calibre;
        var smoke = Smoke(PaleSmoke.WithAlpha(0.4f), size > 1.2f ? 4 : 1, 0.6f * size, SmokeSeconds) with
        {
            Direction = Vector3.Forward,
            Spread = (0, 25),
            Speed = (2, 6 * size),
            LeftBehind = true,
        };
        var tongue = new ParticleStyle
        {
            Burst = 1, Life = 0.06f, Shape = ParticleShape.Flame, Facing = ParticleFacing.Forward, Size = (0.7f * size, 0.9f * size),
            Stretch = gun.Pellets > 1 ? 1.3f : 1.9f, Colours = [Yellow.Mix(gun.Colour, 0.6f), gun.Colour], FadeOut = 0.3f, Additive = 0.15f,
        };
        // A narrower, white copy of the tongue, for the hot middle of the flame.
        var core = tongue with { Size = 0.45f * size, Colours = [WhiteHot] };
        // Just guns that fire Shots.Bullets throw a case; the others get a count of 0. The emitter
        // sits at the muzzle, so the offset takes the muzzle's distance away again: with the
        // muzzle at 1.4 it is -0.8, and the case leaves at 0.6 from the shooter, however long the
        // barrel.
        var spentCase = Debris(Palette.Brass, gun.Shot == Shots.Bullets ? 1 : 0, 6, 0.17f) with
        {
            Offset = new(0, 0, 0.6f - gun.Muzzle.Z),
            Direction = new(1, 1.1f, -0.2f),
            Spread = (0, 15),
            Life = SmokeSeconds,
            Stretch = 1.6f,
            Growth = 1,
            LeftBehind = true,
        };
        // Particles.Flash needs its class name here, because a plain Flash would mean the method
        // of this class.
        var flash = Emit("Flash", effect, smoke, spentCase, Particles.Flash(gun.Colour.WithAlpha(0.7f), 2.2f * size, 0.07f), tongue, core);
        FlashLight(flash.Placed(gun.Muzzle), gun.Colour, 3.5f + size, 0.09f, intensity: 2.5f);
    }

    public static void AimingLine(Gun gun, Node effect)
    {
        // Keeps the muzzle's distance but drops its sideways shift, so that the line runs straight
        // ahead along the middle, at the height at which shots fly.
        var start = gun.Muzzle with { X = 0, Y = Gun.Height };
        effect.Add(new Infrared
        {
            line = effect.Add(new LineView
            {
                Width = 0.11f,
                StartColour = Palette.Enemy.WithAlpha(0.9f),
                EndColour = Palette.Enemy.WithAlpha(0.35f),
                Blend = Blend.Translucent,
                Enabled = false,
            }),
            aGo = new Node("Start", effect).Placed(start),
            bGo = new Node("End", effect).Placed(start with { Z = 28 }),
        });
    }

    /// <summary>
    /// The three children start hidden and are handed to the controller, which is to show them. The
    /// sound is the one that Flash names for the same gun.
    /// </summary>
    public static void PilotFlame(Gun gun, Node effect)
    {
        // At speed 6 for 0.15 seconds a tongue gets about 0.9 ahead of the muzzle.
        var forwards = Flames(0.5f) with
        {
            Rate = 40,
            Life = 0.15f,
            Direction = Vector3.Forward,
            Speed = 6,
            Colours = [Palette.Own, WhiteHot, gun.Colour],
        };
        effect.Add(new FlamethrowerController
        {
            effectA = Emit("Flame", effect, forwards).Placed(gun.Muzzle).Hidden(),
            effectB = Emit("Puff", effect, Smoke(DarkSmoke.WithAlpha(0.5f), 4, 0.7f)).Placed(gun.Muzzle).Hidden(),
            hideGo = Emit("Heat", effect, Halo(gun.Colour.WithAlpha(0.5f), 1.4f)).Placed(gun.Muzzle).Hidden(),
            time = 0.2f,
            weaponName = gun.Name,
            audioPath = Sfx.FileName($"Weapon_{gun.Name}_Shoot"),
        });
    }
}
