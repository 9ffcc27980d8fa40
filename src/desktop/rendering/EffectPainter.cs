using SkiaSharp;

namespace Holdout.Desktop;

/// <summary>Draws particles, lines and trails, after the meshes.</summary>
internal sealed class EffectPainter(QuadBatch batch, Motion motion, Func<Texture, GpuTexture> textureOf)
{
    private const int TrailPoints = 10;

    /// <summary>An emitter further than this outside the view is not worked out.</summary>
    private const float EmitterReach = 8;

    /// <summary>Lifts what lies on the ground clear of road markings and kerbs.</summary>
    private const float GroundLift = 0.3f;

    /// <summary>Parsing the drawings is slow the first time, and the first frames do without them.</summary>
    private readonly Task<SKBitmap> drawnSheet = Task.Run(ParticleSheet.Draw);
    private readonly List<(ParticleEmitter Emitter, float Distance)> emitters = [];
    private readonly List<Particle> particles = [];
    private readonly List<Vector3> points = [];
    private Viewpoint view;
    private GpuTexture? sheet;

    private GpuTexture Sheet
    {
        get
        {
            if (sheet != null)
                return sheet;
            using var drawn = drawnSheet.Result;
            return sheet = ParticleSheet.Make(drawn);
        }
    }

    /// <summary>Takes the particles' texture as soon as it is drawn, so that no fight waits for it.</summary>
    public void TakeSheetWhenDrawn()
    {
        if (sheet == null && drawnSheet.IsCompleted)
            _ = Sheet;
    }

    /// <summary>Waits for the particles' texture.</summary>
    public void TakeSheet() => _ = Sheet;

    public void Draw(in Viewpoint from, in Lighting lighting)
    {
        view = from;
        batch.Begin(view.ToClip, behindSolids: true);
        for (var i = 0; i < TrailView.All.Count; i++)
            Draw(TrailView.All[i]);
        for (var i = 0; i < LineView.All.Count; i++)
            Draw(LineView.All[i]);
        GatherParticles();

        // Marks on the ground lie under every other particle, whichever emitter they belong to.
        var daylight = lighting.Brightness;
        foreach (var onGround in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var particle in particles)
            {
                if (particle.Style.Facing == ParticleFacing.Ground == onGround)
                    Draw(particle, daylight);
            }
        }
        batch.Flush();
    }

    private void GatherParticles()
    {
        emitters.Clear();
        for (var i = 0; i < ParticleEmitter.All.Count; i++)
        {
            var emitter = ParticleEmitter.All[i];
            var place = emitter.Node.Position;
            if (view.Shows(emitter.Node.Layer) && view.Sees(new Extent(place, place).Grown(EmitterReach)))
                emitters.Add((emitter, Vector3.Dot(place - view.Eye, view.Forward)));
        }
        emitters.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        particles.Clear();
        foreach (var (emitter, _) in emitters)
            emitter.Collect(motion.Time, motion.PoseOf(emitter.Node), particles);
    }

    private void Draw(in Particle particle, Colour daylight)
    {
        var style = particle.Style;
        var (right, up) = AxesOf(particle);
        right *= (style.Mirrored ? -particle.Size : particle.Size) / 2;
        up *= particle.Size * style.Stretch / 2;
        var centre = style.Facing == ParticleFacing.Forward ? particle.Position + up : particle.Position;

        // Drawn nearer by half its size, a round puff is not cut by the ground or by the body that it bursts from.
        var lift = style.Facing == ParticleFacing.Ground ? GroundLift : particle.Size / 2;
        var paint = QuadCorner.Paint(style.Lit ? particle.Colour * daylight : particle.Colour, style.Additive);
        var (low, high) = ParticleSheet.Place(style.Shape);
        batch.Add(
            Sheet,
            new(Nearer(centre - right - up, lift), low, paint),
            new(Nearer(centre - right + up, lift), new Vector2(low.X, high.Y), paint),
            new(Nearer(centre + right + up, lift), high, paint),
            new(Nearer(centre + right - up, lift), new Vector2(high.X, low.Y), paint));
    }

    private (Vector3 Right, Vector3 Up) AxesOf(in Particle particle)
    {
        Vector3 right, up;
        switch (particle.Style.Facing)
        {
            case ParticleFacing.Camera:
                (right, up) = (view.Rotation.Apply(Vector3.Right), view.Rotation.Apply(Vector3.Up));
                break;
            case ParticleFacing.Ground:
                up = Vector3.FromYaw(particle.Heading.Yaw);
                right = Vector3.Cross(Vector3.Up, up);
                break;
            default:
                up = particle.Heading.Direction;
                return (Across(up, particle.Position), up);
        }
        var (sine, cosine) = MathF.SinCos(Maths.Radians(particle.Angle));
        return (right * cosine - up * sine, up * cosine + right * sine);
    }

    private void Draw(TrailView trail)
    {
        if (!view.Shows(trail.Node.Layer))
            return;
        points.Clear();
        for (var i = 0; i < TrailPoints; i++)
            points.Add(trail.PositionAt(motion.Time - trail.Seconds * i / (TrailPoints - 1)));
        points.Insert(0, points[0] + (points[0] - points[1]).Direction * trail.Width);
        DrawRibbon(trail.Width, tapers: true, trail.HeadColour, trail.TailColour, trail.Blend, null, default);
    }

    private void Draw(LineView line)
    {
        if (!view.Shows(line.Node.Layer))
            return;
        var pose = line.Local ? motion.PoseOf(line.Node) : Matrix4x4.Identity;
        points.Clear();
        foreach (var point in line.Points)
            points.Add(Vector3.Transform(point, pose));
        var offset = line.TextureOffset + line.TextureScroll * motion.Time;
        DrawRibbon(line.Width, tapers: false, line.StartColour, line.EndColour, line.Blend, line.Texture, offset);
    }

    /// <param name="tapers">It comes to a point at both ends: at once at the start, slowly towards the end.</param>
    private void DrawRibbon(float width, bool tapers, Colour start, Colour end, Blend blend, Texture? texture, Vector2 offset)
    {
        var picture = texture == null ? Sheet : textureOf(texture);
        var (low, high) = ParticleSheet.Place(ParticleShape.Disc);
        QuadCorner lastLeft = default, lastRight = default;
        for (var i = 0; i < points.Count; i++)
        {
            var share = i / (points.Count - 1f);
            var along = points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)];
            var side = Across(along, points[i]) * width / 2 * (!tapers ? 1 : i == 0 ? 0 : 1 - share);
            var paint = QuadCorner.Paint(start.Mix(end, share), blend == Blend.Additive ? 1 : 0);

            // A plain ribbon wears the line across the middle of the soft disc.
            var leftUv = texture == null ? new Vector2(low.X, (low.Y + high.Y) / 2) : new Vector2(0, share) + offset;
            var rightUv = leftUv + new Vector2(texture == null ? high.X - low.X : 1, 0);
            QuadCorner left = new(points[i] - side, leftUv, paint), right = new(points[i] + side, rightUv, paint);
            if (i > 0)
                batch.Add(picture, lastLeft, left, right, lastRight);
            (lastLeft, lastRight) = (left, right);
        }
    }

    private Vector3 Across(Vector3 along, Vector3 at) => Vector3.Cross(along, Sight(at)).Direction;

    private Vector3 Sight(Vector3 at) => view.IsOrthographic ? view.Forward : (at - view.Eye).Direction;

    /// <summary>Moved along the line of sight, so that only its depth changes.</summary>
    private Vector3 Nearer(Vector3 point, float by) => point - Sight(point) * by;
}
