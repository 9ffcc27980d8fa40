namespace Holdout.Content;

/// <summary>Each role as a fighter, as a figure of the city, and in its two portraits.</summary>
public static class RoleTemplates
{
    /// <summary>At home the figures are larger than life, so that they fill a preview.</summary>
    public const float CityScale = 1.25f;

    private const float BodyRadius = 0.55f;
    private const float BodyHeight = 2.4f;
    private const float GunHeight = 1.4f;

    public static void Register(Catalog catalog)
    {
        foreach (var role in RoleLook.All)
        {
            var cityGraph = new Lazy<StateGraph>(() => CityGraph.For(role));
            catalog.Template(FighterPath(role), () => Fighter(role));
            catalog.Template($"Role/UI/{role.Name}", () => Citizen(role, cityGraph.Value));
            catalog.Sprite($"UI/MainHeadIcon/{role.Name}", () => Head(role));
            catalog.Sprite($"Plot/Half/{role.Id}", () => Bust(role));
        }
    }

    public static string FighterPath(RoleLook role) => $"Role/Prefabs/{role.Id}";

    /// <summary>Its <see cref="OrvPlayer"/> is added by whoever makes it.</summary>
    private static Node Fighter(RoleLook role)
    {
        var fighter = role.Figure($"{role.Id}");
        fighter.Tag = Define.T_Player;
        fighter.Layer = GameLayers.Player;
        _ = new Node("HitEftPoint", fighter) { LocalPosition = Vector3.Up * GunHeight };
        fighter.Add(new Animator { Graph = FighterGraph.Shared });
        fighter.Add(new CharacterBody { Radius = BodyRadius, Height = BodyHeight });
        fighter.Add(new PathWalker { Radius = BodyRadius, TurnSpeed = 720, Enabled = false });
        fighter.Add(new PlayerAI());
        fighter.Add(new Networked { Template = FighterPath(role) });
        fighter.Add<SyncPosRot_AI>();
        return fighter;
    }

    private static Node Citizen(RoleLook role, StateGraph graph)
    {
        var citizen = role.Figure(role.Name, CityScale);
        RoleLook.Arm(citizen, role.Weapon);
        citizen.Add(new Animator { Graph = graph });
        // A body, so that walkers in the camp give way to each other and go round the figures that keep a station.
        citizen.Add(new CharacterBody { Radius = BodyRadius * CityScale, Height = BodyHeight * CityScale });
        citizen.Add(new PathWalker { Radius = BodyRadius * CityScale, TurnSpeed = 240, Enabled = false });
        citizen.Add(new RolePos { Enabled = false });
        return citizen;
    }

    private static Sprite Head(RoleLook role) =>
        new(new ModelTexture(256, 256, () => role.Posed(Stance.Relaxed, null, 1 / role.Height))
        {
            Angles = new(3, 196, 0),
            Focus = new(0, 2.3f, 0.05f),
            Span = 1.55f,
        });

    private static Sprite Bust(RoleLook role) =>
        new(new ModelTexture(640, 640, () => role.Posed(CityGraph.AtEase, role.Weapon, 1 / role.Height))
        {
            Angles = new(3, 196, 0),
            Focus = new(0.16f, 2.05f, 0),
            Span = 2.3f,
        });
}
