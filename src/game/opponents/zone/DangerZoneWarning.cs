namespace Holdout.Game;

/// <summary>A band that runs ahead of a wall of fog, so that bots leave before it arrives.</summary>
public sealed class DangerZoneWarning : Component
{
    public const string BandTag = "DangerZoneWarning";

    public ZoneSide Side;

    protected override void TriggerEntered(Collider other) => other.AsPlayer()?.EnterDangerZoneWarning(Side);

    protected override void TriggerExited(Collider other) => other.AsPlayer()?.ExitDangerZoneWarning(Side);
}
