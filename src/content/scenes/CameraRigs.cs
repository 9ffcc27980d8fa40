namespace Holdout.Content;

/// <summary>The cameras of the fight scenes.</summary>
public static class CameraRigs
{
    /// <summary>From a fighter to the camera, which so looks down at 55 degrees.</summary>
    public static readonly Vector3 Offset = new(0, 21, -14.7f);

    /// <summary>Closer, as the margins by which the camera keeps inside a level's bounds need it.</summary>
    private static readonly Vector3 StoryOffset = new(0, 18, -12.6f);

    private static readonly int WorldLayers = ~Layers.Mask(GameLayers.MinMap);

    /// <summary>The camera that follows the player through a battle.</summary>
    public static FollowPlayer Battle()
    {
        var node = new Node("Main Camera", new Node("Cameras"))
        {
            Tag = Camera.MainTag,
            LocalPosition = Offset,
            LocalAngles = new(FollowPlayer.StoryPitch, 0, 0),
        };
        node.Add(new Camera { FieldOfView = FollowPlayer.NormalView, LayerMask = WorldLayers, Bloom = true, Vignette = true });
        new Node("Listen", node).Add<SoundListener>();

        var level = Quaternion.FromAngles(-FollowPlayer.StoryPitch, 0, 0) * Quaternion.FromAngles(14, 50, 0);
        var follow = new FollowPlayer
        {
            offset = Offset,
            Drone = Drone(node),

            // Across the top of the picture, where it hides nobody who is near.
            DroneMoveTime = 4,
            Pos1 = new(-8.5f, 1.2f, 8),
            Rot1 = level.Angles,
            Pos2 = new(14, 3.4f, 9),
            Rot2 = new(0, 25, 0),
        };
        follow.Drone.LocalPosition = follow.Pos2;
        return node.Add(follow);
    }

    /// <summary>The battle camera, kept inside the markers of its sibling "Range", which each level places.</summary>
    public static FollowPlayer Story()
    {
        var follow = Battle();
        follow.isNotSet = true;
        follow.offset = StoryOffset;
        var range = new Node("Range", follow.Node.Parent);
        foreach (var (name, yaw) in new[] { ("Upper", 0), ("Right", 90), ("Below", 180), ("Left", 270) })
            _ = new Node(name, range) { LocalPosition = Vector3.FromYaw(yaw) * 100 };
        return follow;
    }

    /// <summary>The camera of the parachute intro. It has the picture only while the battle camera is hidden.</summary>
    public static ECCamera Parachute(FollowPlayer battle)
    {
        var node = new Node("Parachute Camera", battle.Node.Parent) { Tag = ControlTags.ParachuteCamera };
        node.Add(new Camera { LayerMask = WorldLayers, Priority = -1, Far = 600 });
        var intro = node.Add(new ECCamera { theMainCamera = battle.Node.Need<Camera>() });
        node.Add(new ParachuteDescent { intro = intro, battleCamera = battle });
        return intro;
    }

    private static Node Drone(Node camera)
    {
        var drone = DroneModel.Build();
        drone.SetParent(camera, keepWorldPose: false);
        drone.Scale = new(2.4f);

        // It waits just outside the picture, where its shadow would give it away.
        drone.AllBelow<MeshView>().ForEach(view => view.CastsShadow = false);
        return drone;
    }
}
