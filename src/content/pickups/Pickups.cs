/*
 * Registers a template for each thing that can be picked up and holds the methods that build them.
 * Each pickup is a root with a trigger ball and a gameplay component, a child that carries the
 * animator and the mesh, and particles from Shine. Register hands the catalogue functions that
 * build, not finished nodes. Names are the drop folder plus the enum or pool name, so renaming an
 * enum value changes the name to be looked up.
 */
namespace Holdout.Content;

/// <summary>Everything that can be picked up: piles of coins and gems, equipment, battle items and guns.</summary>
public static class Pickups
{
    /// <summary>Bots stop one unit short of a pickup, and further from one that lies against a wall.</summary>
    private const float TouchRadius = 1.3f;

    private const float HoverHeight = 1;
    private const float GunLength = 2.1f;

    private static readonly Item[] Items =
    [
        new(PropType.Ammo,    PickupModels.Ammo,    Palette.Loot),
        new(PropType.Gemp,    PickupModels.OneGem,  PickupModels.Gem),
        new(PropType.Drug,    PickupModels.Medkit,  Palette.Healing),
        new(PropType.Grenade, PickupModels.Grenade, Palette.Flame),
        new(PropType.Drink,   PickupModels.Drink,   Palette.Own),
    ];

    /// <summary>
    /// One full turn and two bobs fit in a loop. Keep both whole numbers, or the motion jumps where
    /// the loop restarts. The graph is built once and given to every hovering mount.
    /// </summary>
    private static readonly StateGraph Hovering = Arriving(ClipBuilder.Loop(4).Motion(phase =>
        Pose.Rest.Turn("", y: 360 * phase).Shift("", y: 0.14f * ClipBuilder.Wave(2 * phase))));

    private static readonly StateGraph Lying = Arriving(ClipBuilder.Loop(7).Motion(phase =>
        Pose.Rest.Turn("", y: 360 * phase).Size("", 1 + 0.03f * ClipBuilder.Wave(5 * phase))));

    /// <summary>
    /// The lambdas capture their loop variable, which is new in each round, so each template keeps
    /// its own type. MAX only bounds the range of guns and gets no template.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        foreach (var type in Enum.GetValues<GoldType>())
            catalog.Template(DropMgr.TemplateFolder + type, () => Pile(type));
        foreach (var item in Items)
            catalog.Template(DropMgr.TemplateFolder + item.Type, () => BattleItem(item));
        foreach (var gun in Enumerable.Range(0, (int)DropWeapon.MAX).Cast<DropWeapon>())
            catalog.Template(DropMgr.TemplateFolder + gun, () => Gun(gun));
        catalog.Template(DropMgr.TemplateFolder + DropProp.Pool, Equipment);
        catalog.Template(DropMgr.TemplateFolder + OilBase.Pool, OilDrum.Build);
    }

    private static Node Pile(GoldType type)
    {
        // Relies on the order of GoldType, with gems after all gold. The sound test asks about
        // gems first, because a gem also passes the comparison with Gold_L.
        bool isGems = type >= GoldType.Gem_S;
        var root = Touchable(type.ToString(), bodiesOnly: true);
        root.Add(new Gold { type = type, soundIndex = isGems ? 2 : type >= GoldType.Gold_L ? 1 : 0 });
        bool isSingle = type is GoldType.Gold_XS or GoldType.Gem_S;
        Show(root, m => PickupModels.Pile(m, type), hovers: isSingle);
        Shine(root, isGems ? PickupModels.Gem : Palette.Loot, marked: false);
        return root;
    }

    private static Node Equipment()
    {
        var root = Touchable(DropProp.Pool, bodiesOnly: true);
        root.Add(new DropProp { soundIndex = 1 });
        Show(root, PickupModels.GearCase, hovers: true);
        Shine(root, Palette.Poison, marked: true);
        return root;
    }

    private static Node BattleItem(Item item)
    {
        var root = Touchable(item.Type.ToString(), bodiesOnly: false);
        root.Add(new PropBase { item = new DropItem { Type = item.Type } });
        Show(root, item.Draw, hovers: true);
        Shine(root, item.Colour, marked: true);
        return root;
    }

    private static Node Gun(DropWeapon gun)
    {
        var root = Touchable(gun.ToString(), bodiesOnly: false);
        root.Add(new PropBase { item = new DropItem { Type = PropType.Weapon, WeaponId = gun, WeaponGuid = DropItem.NewWeapon } });

        // It leans over so that the battle camera sees its side, and turns about its middle instead of its grip.
        var model = WeaponModels.Build(gun.ToString());
        float muzzle = model.At(WeaponModels.Muzzle).LocalPosition.Z;
        // Takes the gun to reach from 0.35 behind its grip to the muzzle and fits that to
        // GunLength, but never enlarges beyond 1.9. A muzzle at 1 gives 2.1 / 1.35, about 1.56;
        // one at 0.5 would give 2.47 and is capped.
        float scale = MathF.Min(1.9f, GunLength / (muzzle + 0.35f));
        // The model joins the mount first, without keeping its world pose, so the values set next
        // are relative to the mount. The shift along z brings the middle to the origin: a muzzle
        // at 1 moves it by about -0.51.
        model.SetParent(Mount(root, hovers: true), keepWorldPose: false);
        (model.Scale, model.LocalPosition) = (new Vector3(scale), new Vector3(0, 0, (0.35f - muzzle) / 2 * scale));
        // The lean is about z, the axis of the centring shift, so it does not upset that shift.
        model.LocalAngles = new Vector3(0, 0, gun == DropWeapon.Crossbow ? 0 : 65);
        model.Need<MeshView>().Rim = Palette.Loot.Shade(0.35f);
        Shine(root, Palette.Chalk, marked: true);
        return root;
    }

    /// <param name="bodiesOnly">False for what must also feel the danger zone.</param>
    private static Node Touchable(string name, bool bodiesOnly)
    {
        var root = new Node(name);
        root.Add(new BallCollider { Radius = TouchRadius, Centre = Vector3.Up, IsTrigger = true, BodiesOnly = bodiesOnly });
        return root;
    }

    /// <summary>
    /// Gives the moving part a node of its own, so the collider on the root stays put. Hovering
    /// height equals the height of the collider's centre, 1.
    /// </summary>
    private static Node Mount(Node root, bool hovers)
    {
        var mount = new Node("Model", root) { LocalPosition = Vector3.Up * (hovers ? HoverHeight : 0) };
        mount.Add(new Animator { Graph = hovers ? Hovering : Lying });
        return mount;
    }

    /// <summary>
    /// The mesh key comes from the root's name, so roots with different meshes need different
    /// names.
    /// </summary>
    private static void Show(Node root, Action<MeshBuilder> draw, bool hovers) =>
        Mount(root, hovers).Add(new MeshView { Mesh = MeshBuilder.Shared($"Pickup/{root.Name}", draw) });

    /// <summary>It pops out of nothing and drops into place.</summary>
    private static StateGraph Arriving(Clip waiting)
    {
        // Plays Arrive once and then blends into Wait, which is linked by name, so the two strings
        // must agree. The key at 0.42 squashes the model to 0.8 in height as it lands, and rest
        // follows at 0.55.
        var layer = new AnimationLayer();
        layer.Add("Arrive", ClipBuilder.Once(0.55f)
            .Key(0, Pose.Rest.Size("", 0.1f))
            .Key(0.22f, Pose.Rest.Shift("", y: 1.4f).Size("", 1.15f), Arrival.Soft)
            .Key(0.42f, Pose.Rest.Size("", 1.15f, 0.8f, 1.15f), Arrival.Hard)
            .Key(0.55f, Pose.Rest)).Then("Wait", 0.05f);
        layer.Add("Wait", waiting);
        return new StateGraph(layer);
    }

    /// <param name="marked">With a ring on the ground, to be seen from afar.</param>
    private static void Shine(Node root, Colour colour, bool marked)
    {
        // Only a base for the others and not emitted itself. Pool copies it, ring copies pool and
        // pulse copies ring, so a change here passes down to each value they do not replace.
        var halo = Particles.Halo(colour.WithAlpha(0.5f), 2.8f);
        var pool = halo with { Facing = ParticleFacing.Ground, Offset = new(0, 0.07f, 0), Additive = 0.4f };
        var sparkles = Particles.Rising(ParticleShape.Star, colour, 3, 0.5f) with { Speed = 0.7f };
        var ring = pool with { Shape = ParticleShape.Ring, Size = 2.3f, Colours = [colour], Additive = 0.1f };
        // Swaps the burst for a steady rate, so rings keep spreading over the still one.
        var pulse = ring with { Burst = 0, Rate = 0.8f, Life = 1.1f, Growth = 1.5f, FadeOut = 0.9f };
        EffectKit.Emit("Shine", root, marked ? [pool, ring, pulse, sparkles] : [pool, sparkles]);
    }

    private sealed record Item(PropType Type, Action<MeshBuilder> Draw, Colour Colour);
}
