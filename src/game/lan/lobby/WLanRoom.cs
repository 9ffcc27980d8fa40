namespace Holdout.Game;

/// <summary>A line of the room list. Clicking it joins that room.</summary>
public sealed class WLanRoom : Component
{
    public const string Path = "_PreWLan/Room";

    /// <summary>Its place in the list, from 0.</summary>
    public int id { get; set; }

    public string ip { get; set; } = "";
    public string roomName { get; set; } = "";
    public int nowPlayer { get; set; }
    public int maxPlayer { get; set; }

    public void JoinRoom()
    {
        var screen = LobbyUI.instan!;
        screen.roomName.Text = roomName;
        screen.JoinServer(ip);
        screen.ClearRooms();
    }

    protected override void Started()
    {
        Node.At("RoomName").Need<Label>().Text = roomName;
        Node.At("Address").Need<Label>().Text = ip;
        Node.At("ImgRoom/RoomNum").Need<Label>().Text = Language.Instance.GetText("NetUI_Maximum number") + maxPlayer;
        Node.Need<Button>().Clicked.Add(JoinRoom);
    }
}
