namespace Holdout.Engine;

/// <summary>Looks along its node's forward direction and draws to the screen or into a texture.</summary>
public sealed class Camera : Shown<Camera>
{
    public const string MainTag = "MainCamera";

    /// <summary>Degrees, from the bottom of the picture to its top.</summary>
    public float FieldOfView = 42;

    /// <summary>Above 0 the camera is orthographic and sees this many units from the middle of the picture to its top.</summary>
    public float OrthographicHalfHeight;

    public float Near = 0.5f;
    public float Far = 300;

    /// <summary>One bit for each layer that it shows.</summary>
    public int LayerMask = Layers.All;

    /// <summary>What shows where nothing is drawn. None: the fog colour on the screen, see-through in a texture.</summary>
    public Colour? Background;

    /// <summary>None: the screen. A picture in a texture has studio light, and no shadows or fog.</summary>
    public TargetTexture? Target;

    /// <summary>
    /// A camera with a target that looks straight down on a plan. The plan's static views are drawn once and kept, and its
    /// other views are laid over that picture wherever a screen shows the target, so that the target costs no pass of its own.
    /// </summary>
    public bool IsPlan;

    /// <summary>Of several cameras on the screen, only the highest is drawn.</summary>
    public int Priority;

    public bool Bloom;

    /// <summary>Darkens the corners and fringes them with a little colour.</summary>
    public bool Vignette;

    /// <summary>The switched-on camera tagged <see cref="MainTag"/>. There may be none for a while.</summary>
    public static Camera? Main
    {
        get
        {
            for (var i = 0; i < All.Count; i++)
            {
                if (All[i].Node.Tag == MainTag)
                    return All[i];
            }

            return null;
        }
    }

    /// <summary>The size of the picture: the texture's, or the fixed screen's.</summary>
    public Vector2 PictureSize => Target is null ? new Vector2(1920, 1080) : new Vector2(Target.Width, Target.Height);

    /// <summary>From the world to the camera's space: x right, y up, z ahead.</summary>
    public Matrix4x4 View => ViewFrom(Node.Position, Node.Rotation);

    /// <summary>From the camera's space to -1..1 across the picture and 0..1 in depth.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var aspect = PictureSize.X / PictureSize.Y;
            return OrthographicHalfHeight > 0
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicHalfHeight * aspect, 2 * OrthographicHalfHeight, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
        }
    }

    public static Matrix4x4 ViewFrom(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    /// <summary>Pixels from the picture's bottom left; z is the distance ahead, negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var half = HalfViewAt(MathF.Abs(seen.Z) < 1e-5f ? 1e-5f : seen.Z);
        return new Vector3((new Vector2(seen.X, seen.Y) / half + Vector2.One) / 2 * PictureSize, seen.Z);
    }

    /// <summary>The point that shows at these pixels, z units ahead.</summary>
    public Vector3 ToWorld(Vector3 screen)
    {
        var across = (new Vector2(screen.X, screen.Y) / PictureSize * 2 - Vector2.One) * HalfViewAt(screen.Z);
        return Node.Position + Vector3.Transform(new Vector3(across, screen.Z), Node.Rotation);
    }

    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 screen)
    {
        var origin = ToWorld(new Vector3(screen, 0));
        return (origin, Vector3.Normalize(ToWorld(new Vector3(screen, 100)) - origin));
    }

    /// <summary>Where the ray through these pixels meets the level plane at that height; none when it points away.</summary>
    public Vector3? GroundPoint(Vector2 screen, float height = 0)
    {
        var (origin, direction) = RayThrough(screen);
        var distance = (height - origin.Y) / direction.Y;
        return distance >= 0 && float.IsFinite(distance) ? origin + direction * distance : null;
    }

    private Vector2 HalfViewAt(float distance)
    {
        var up = OrthographicHalfHeight > 0 ? OrthographicHalfHeight : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(up * PictureSize.X / PictureSize.Y, up);
    }
}
