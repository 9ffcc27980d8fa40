namespace Holdout.Engine;

// Walkers that are under way give way to each other softly, so two of them never jam in a doorway. A body that stands is
// as hard as a wall: a walker goes round it, or waits without a tremor when there is no way round. Only where walls
// leave no room does it, after a while, squeeze past.
public sealed partial class PathWalker
{
    /// <summary>Walkers begin to drift apart this much before they touch.</summary>
    private const float ElbowRoom = 0.25f;

    /// <summary>The most of a stride that goes into making room. Below 1, so that some headway always remains.</summary>
    private const float GivingWay = 0.8f;

    /// <summary>Two who go the same way come no nearer than this share of their two radii.</summary>
    private const float QueueRoom = 0.8f;
    private const float SameWay = 0.5f;

    private const float PatienceSeconds = 1;
    private const float SqueezeSeconds = 0.8f;

    /// <summary>With less than this to go it queues, however narrow the place.</summary>
    private const float QueueLength = 2.5f;

    private static readonly List<Collider> Nearby = new(64);
    private static readonly List<(Vector2 Position, float Room)> Standing = new(64);
    private static readonly Matrix3x2[] Swerves =
        [.. new[] { 25f, 50f, 70f, 90f }.Select(turn => Matrix3x2.CreateRotation(Maths.Radians(turn)))];

    /// <summary>1 or -1: the hand on which it last got round something. Keeping to it stops dithering.</summary>
    private int side = 1;

    /// <summary>The way it last tried to go; zero when it had nowhere to go.</summary>
    private Vector2 intent;

    // Whole steps and a stamp of ticks, so that the patience and the squeeze last their steps at any moment of a match.
    private StepTimer secondsBlocked;
    private Moment? squeezedAt;

    private void NoteHeadway(WalkGrid grid, Vector2 position, Vector2 step, float toGo)
    {
        secondsBlocked = step == default ? secondsBlocked + Clock.Delta : 0;
        if (secondsBlocked < PatienceSeconds || toGo < QueueLength)
            return;
        var aside = new Vector2(-intent.Y, intent.X) * Radius;
        if (!grid.IsOpen(position + aside, AreaMask) || !grid.IsOpen(position - aside, AreaMask))
            squeezedAt = Clock.Stamp;
    }

    private Vector2 Steer(WalkGrid grid, Vector2 position, Vector2 heading, float stride)
    {
        intent = heading;
        var straight = heading * stride;
        if (!grid.IsOpen(position, AreaMask))
            return straight;

        var push = SenseCrowd(position, heading).AtMost(GivingWay);
        if (push != default && (heading + push).AtMost(1) * stride is var yielding && CanStep(grid, position, yielding))
            return yielding;
        if (CanStep(grid, position, straight))
            return straight;

        foreach (var swerve in Swerves)
        {
            if (Swerved(straight, swerve, side) is var step && CanStep(grid, position, step))
                return step;
        }

        // Changing hands has to gain ground, or a walker in a dead end would pace to and fro.
        foreach (var swerve in Swerves.AsSpan(..^1))
        {
            if (Swerved(straight, swerve, -side) is var step && CanStep(grid, position, step))
            {
                side = -side;
                return step;
            }
        }
        return Sidle(grid, position, straight);
    }

    /// <summary>Slides along a standing body that is met too squarely for any swerve.</summary>
    private Vector2 Sidle(WalkGrid grid, Vector2 position, Vector2 straight)
    {
        foreach (var (other, _) in Standing)
        {
            var towards = (other - position).Direction * straight.Length();
            int hand = Vector2.Cross(towards, straight) > 0 ? 1 : -1;
            if (Swerved(towards, Swerves[^1], hand) is var step && CanStep(grid, position, step) && Vector2.Dot(towards, straight) > 0)
            {
                side = hand;
                return step;
            }
        }
        return default;
    }

    private static Vector2 Swerved(Vector2 step, Matrix3x2 swerve, int hand) =>
        step * swerve.M11 + new Vector2(-step.Y, step.X) * (swerve.M12 * hand);

    /// <summary>Notes the standing bodies nearby and answers how the walking ones push.</summary>
    private Vector2 SenseCrowd(Vector2 position, Vector2 heading)
    {
        Standing.Clear();
        if (squeezedAt is { } squeezed && Clock.Since(squeezed) < SqueezeSeconds)
            return default;

        Physics.Within(position.AtHeight(Node.Position.Y + 1), Radius + ElbowRoom + Speed * Clock.Delta, Nearby);
        var push = Vector2.Zero;
        foreach (var collider in Nearby)
        {
            if (collider is not CharacterBody body || body.Node == Node)
                continue;

            var other = body.Node.Position.Plan;
            float room = Radius + body.Shape.Radius;
            var walker = body.Node.Get<PathWalker>();
            float agreement = Vector2.Dot(walker?.intent ?? default, heading);
            if (walker == null || (!walker.IsWalking && agreement >= 0))
            {
                Standing.Add((other, room));
                continue;
            }
            if (agreement > SameWay)
                Standing.Add((other, room * QueueRoom));

            // The sideways part lets two that meet head on, or share one point, slip past each other.
            var away = (position - other).Direction;
            var aside = new Vector2(-heading.Y, heading.X);
            bool isHeadOn = Vector2.Dot(away, heading) < -0.95f || away == default;
            push += (isHeadOn ? away + aside : away) * Maths.Unit((room + ElbowRoom - Vector2.Distance(position, other)) / (2 * ElbowRoom));
        }
        return push;
    }

    private bool CanStep(WalkGrid grid, Vector2 position, Vector2 step)
    {
        foreach (var (other, room) in Standing)
        {
            float after = Vector2.DistanceSquared(position + step, other);
            if (after < room * room && after < Vector2.DistanceSquared(position, other))
                return false;
        }
        return grid.IsOpen(position + step, AreaMask);
    }
}
