namespace Holdout.Game;

/// <summary>What a room says about itself in its broadcast: "name;players;most players;".</summary>
public readonly record struct RoomInfo(string Name, int Players, int MostPlayers)
{
    /// <summary>The name is not escaped, so the numbers are counted from the end. Null for anything else.</summary>
    public static RoomInfo? Parse(string text) =>
        text.Split(';') is [_, .., var players, var most, ""] fields && int.TryParse(players, out var count) && int.TryParse(most, out var limit)
            ? new(string.Join(';', fields[..^3]), count, limit)
            : null;

    public override string ToString() => $"{Name};{Players};{MostPlayers};";
}
