namespace Holdout.Game;

/// <summary>Announces this machine's room, or collects the announcements of others.</summary>
public sealed class LobbyDiscover : Beacon
{
    // A room says itself four times a second, so a dozen broadcasts missed in a row is a room that has gone, not a lossy link.
    private const int GoneTicks = 3 * Clock.TicksPerSecond;

    /// <summary>When each sender was last heard, in unscaled ticks. The base class hears at most a few dozen senders.</summary>
    private readonly Dictionary<string, int> lastHeard = [];

    public static LobbyDiscover? instan { get => field.Exists() ? field : null; private set; }

    /// <summary>Every broadcast of this scan, each behind its sender's address and a semicolon.</summary>
    public List<string> roomStrList { get; } = [];

    /// <summary>
    /// Once the scan is over the list only watches for rooms that go: broadcasts keep their senders alive, and are not kept,
    /// since a list that is left open would otherwise grow four lines a second for each room.
    /// </summary>
    public bool IsScanning { get; set; }

    /// <summary>From the first of that sender's broadcasts that makes sense.</summary>
    public RoomInfo? RoomAt(string address) => roomStrList
        .Where(line => line.StartsWith(address + ";", StringComparison.Ordinal))
        .Select(line => RoomInfo.Parse(line[(address.Length + 1)..]))
        .FirstOrDefault(room => room != null);

    /// <summary>Whether that sender has not been heard for a while: its host has quit, or left the network.</summary>
    public bool IsGone(string address) => !lastHeard.TryGetValue(address, out var tick) || Clock.Ticks - tick > GoneTicks;

    public void Forget()
    {
        roomStrList.Clear();
        lastHeard.Clear();
    }

    protected override void Started()
    {
        instan ??= this;
        (Port, LoopbackOnly) = (Settings.Current.LanDiscoveryPort, Node.Need<LobbyManager>().LoopbackOnly);
    }

    protected override void TextArrived(string address, string text)
    {
        lastHeard[address] = Clock.Ticks;
        if (!IsScanning)
            return;
        roomStrList.Add($"{address};{text}");
        Log.Info("Room broadcast:" + text);
    }
}
