using System.Text.Json;

namespace Holdout.Tools;

/// <summary>What a <see cref="LanParty"/> asks of one player's process.</summary>
/// <param name="Seat">0 hosts.</param>
/// <param name="Port">The room's, or for a guest that of the relay before it.</param>
/// <param name="Hostile">What this player does to the host, if it is hostile.</param>
public sealed record LanPlan(
    int Seat, int Players, int Matches, int Port, int DiscoveryPort, int Seed, string? Shots, bool HostWillVanish, SampleProfile Profile = SampleProfile.Veteran,
    string? Hostile = null)
{
    public static LanPlan FromJson(string json) => JsonSerializer.Deserialize<LanPlan>(json)!;

    public string ToJson() => JsonSerializer.Serialize(this);
}

/// <summary>What a player's process says each time it waits for the others.</summary>
public enum LanState
{
    Busy,
    MidFight,
    Done,
}
