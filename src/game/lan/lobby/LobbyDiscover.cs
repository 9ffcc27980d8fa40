namespace Holdout.Game;

/// <summary>Announces this machine's room, or collects the announcements of others.</summary>
public sealed class LobbyDiscover : Beacon
{
    public static LobbyDiscover? instan { get => field.Exists() ? field : null; private set; }

    /// <summary>Every broadcast of this scan, each behind its sender's address and a semicolon.</summary>
    public List<string> roomStrList { get; } = [];

    /// <summary>From the first of that sender's broadcasts that makes sense.</summary>
    public RoomInfo? RoomAt(string address) => roomStrList
        .Where(line => line.StartsWith(address + ";", StringComparison.Ordinal))
        .Select(line => RoomInfo.Parse(line[(address.Length + 1)..]))
        .FirstOrDefault(room => room != null);

    protected override void Started()
    {
        instan ??= this;
        (Port, LoopbackOnly) = (Settings.Current.LanDiscoveryPort, Node.Need<LobbyManager>().LoopbackOnly);
    }

    protected override void TextArrived(string address, string text)
    {
        roomStrList.Add($"{address};{text}");
        Log.Info("Room broadcast:" + text);
    }
}
