namespace Holdout.Tools;

/// <summary>What a hostile guest of a <see cref="LanParty"/> does to the host, besides playing as its autopilot does.</summary>
public sealed class Hostility(string mode, int seed)
{
    public const string Flood = "flood";
    public const string Grenades = "grenades";
    public const string Profile = "profile";
    public const string Teleport = "teleport";
    public const string Fire = "fire";
    public const string SilentStart = "silent-start";
    public const string SilentRoom = "silent-room";
    public const string Fly = "fly";
    public const string ChattyStart = "chatty-start";
    public const string ChattyRoom = "chatty-room";
    public const string Rejoin = "rejoin";
    public const string Deserter = "deserter";
    public const string FarSwap = "far-swap";
    public const string OddName = "odd-name";
    public const string HangLoading = "hang-loading";
    public const string NoFighter = "no-fighter";
    public const string LagSwitch = "lag-switch";

    public static readonly string[] Modes =
    [
        Flood, Grenades, Profile, Teleport, Fire, SilentStart, SilentRoom, Fly, ChattyStart, ChattyRoom, Rejoin, Deserter, FarSwap, OddName,
        HangLoading, NoFighter, LagSwitch,
    ];

    /// <summary>How long a lag switch holds back what its guest sends, and then how long it lets it through.</summary>
    public static readonly (int Held, int Open) LagSwitchMilliseconds = (3000, 3000);

    /// <summary>Emoji well past what the name box takes, a line break, marks that turn the text about, and a NUL.</summary>
    public static readonly string UnrulyName = string.Concat(Enumerable.Repeat("\U0001F600", 120)) + "\n\u202E\u200F\0Mallory";

    /// <summary>The same count and pace as the flood that the host once choked on.</summary>
    private const int FloodCommands = 30_000;
    private const int FloodTicks = 24;
    private const int GrenadeCount = 600;
    private const int TicksPerThrow = 6;
    private const int TicksPerJump = 30;
    private const int TicksPerReport = 3;
    private const int TicksPerPress = Clock.TicksPerSecond;
    private const int TicksPerJunk = 5 * Clock.TicksPerSecond;
    private const int TicksPerSwap = Clock.TicksPerSecond;
    private const float Altitude = 900;
    private const float FarFromPickups = 30;

    /// <summary>Once damage counts, so that the host's fighters are all out.</summary>
    private const float OpeningSeconds = 20;

    /// <summary>Long enough for the lie to have gone out before the connection does.</summary>
    private const int TicksBeforeLeaving = Clock.TicksPerSecond / 2;

    private static readonly Vector3 FarOffTheMap = new(1200, 0, 1200);

    private readonly Random random = new(seed);
    private int sent;
    private int ticksInFight;
    private int ticksChatting;
    private int hasLiedAt = -1;

    public string Mode => mode;
    public int Sent => sent;

    /// <summary>The game freezes there, with its connection kept alive.</summary>
    public bool FreezesAtStart => mode == SilentStart;
    public bool FreezesInRoom => mode == SilentRoom;

    /// <summary>The game freezes on the loading screen at a match's start, before the match's scene has loaded.</summary>
    public bool FreezesLoading => mode == HangLoading;

    /// <summary>Back in the room after a match it never answers the handshake, and presses ready instead.</summary>
    public bool ChatsInRoom => mode is ChattyRoom or Rejoin;

    /// <summary>Sent away, it joins again at once, and plays on.</summary>
    public bool JoinsAgain => mode == Rejoin;

    /// <summary>It has left the match of its own accord.</summary>
    public bool HasDeserted { get; private set; }

    /// <summary>Chatting in the room, until it is sent away.</summary>
    public bool IsChatting { get; set; }

    private static LobbyManager Lobby => LobbyManager.instan!;

    /// <summary>Every tick, in the room and in the match.</summary>
    public void Tick()
    {
        if (IsChatting)
        {
            ChatInRoom();
            return;
        }
        if (Scenes.Current?.Name != LobbyManager.MatchSceneName)
            return;
        if (mode == Profile && Lobby.playerData is { RoleId: not 0 } boasted)
            (boasted.Hp, boasted.Defense, boasted.RunSpeed) = (2_000_000_000, 1_000_000, 1000);
        if (mode == ChattyStart)
            ChatAtStart();

        // It plays on, and never asks the host for its fighter.
        if (mode == NoFighter)
            EventCenter.Instance.RemoveAllListener(Define.Wlan_CreateMainPalyer);
        if (!FightingObjectsManager.Instance.IsRunning || Lobby.OwnPlayer is not { Fighter: { } fighter } own)
            return;
        ++ticksInFight;
        if (mode == Fly)
            FlyOver(own, fighter);
        if (ticksInFight < OpeningSeconds * Clock.TicksPerSecond)
            return;
        switch (mode)
        {
            case Flood when sent < FloodCommands:
                for (var i = 0; i < FloodCommands / FloodTicks && sent < FloodCommands; i++, sent++)
                    WLanGamePlayer.CmdUseGrenade.Send(own, fighter.myPos);
                break;
            case Grenades when sent < GrenadeCount && ticksInFight % TicksPerThrow == 0:
                WLanGamePlayer.CmdReadyGrenade.Send(own);
                WLanGamePlayer.CmdUseGrenade.Send(own, SomeoneElse(fighter)?.myPos ?? FarOffTheMap);
                sent++;
                break;
            case Teleport when ticksInFight % TicksPerJump == 0:
                var goal = sent % 2 == 0 ? FarOffTheMap : SomeoneElse(fighter)?.myPos ?? FarOffTheMap;
                SyncPosRot.CmdProvidePositionToServer.Send(own.Node.Need<SyncPosRot>(), goal);
                sent++;
                break;
            case Fire:
                WLanGamePlayer.CmdShot.Send(own, Vector3.Zero);
                sent++;
                break;
            case Deserter:
                Desert(own);
                break;
            case FarSwap when ticksInFight % TicksPerSwap == 0:
                SwapFromAfar(own, fighter);
                break;
        }
    }

    /// <summary>Its own reports of its place go out no more: it sends its true place, 900 units up.</summary>
    private void FlyOver(WLanGamePlayer own, OrvPlayer fighter)
    {
        var pose = own.Node.Need<SyncPosRot>();
        pose.Enabled = false;
        if (ticksInFight % TicksPerReport != 0)
            return;
        SyncPosRot.CmdProvidePositionToServer.Send(pose, fighter.myPos + new Vector3(0, Altitude, 0));
        sent++;
    }

    /// <summary>It never reports itself ready to fight, and keeps pressing ready and sending what the host drops.</summary>
    private void ChatAtStart()
    {
        EventCenter.Instance.RemoveAllListener(Define.Net_EatingChicken_ReadyFight);
        if (++ticksChatting % TicksPerPress == 0 && Lobby.OwnSlot is { } slot)
        {
            LobbyPlayer.CmdReady.Send(slot);
            sent++;
        }
        if (ticksChatting % TicksPerJunk == 0 && (Lobby.OwnPlayer ?? WLanGamePlayer.FindOwn()) is { } player)
        {
            WLanGamePlayer.CmdShot.Send(player, Vector3.Zero);
            sent++;
        }
    }

    /// <summary>Its side of the handshake is stopped each tick, and it presses ready once a second.</summary>
    private void ChatInRoom()
    {
        if (Lobby.OwnSlot is not { } slot || !Lobby.IsConnected)
            return;
        slot.EndAllRoutines();
        if (++ticksChatting % TicksPerPress != 0)
            return;
        slot.Ready();
        sent++;
    }

    /// <summary>It says that it has reached its results, and half a second later leaves.</summary>
    private void Desert(WLanGamePlayer own)
    {
        if (hasLiedAt < 0)
        {
            WLanGamePlayer.CmdIningJS.Send(own);
            (hasLiedAt, sent) = (ticksInFight, sent + 1);
        }
        else if (!HasDeserted && ticksInFight - hasLiedAt >= TicksBeforeLeaving)
        {
            HasDeserted = true;
            Lobby.Stop();
        }
    }

    /// <summary>Asks for a gun on the ground that is far from its fighter.</summary>
    private void SwapFromAfar(WLanGamePlayer own, OrvPlayer fighter)
    {
        foreach (var (number, pickup) in own.allDrop)
        {
            if (pickup.Exists() && pickup.ActiveInTree && pickup.Get<PropBase>() is { item.Type: PropType.Weapon }
                && Vector2.Distance(pickup.Position.Plan, fighter.myPos.Plan) > FarFromPickups)
            {
                WLanGamePlayer.CmdChangeWeapon_Client.Send(own, (fighter.Node, number));
                sent++;
                return;
            }
        }
    }

    private OrvPlayer? SomeoneElse(OrvPlayer self)
    {
        var others = FightingObjectsManager.Instance.PlayerList.FindAll(player => player != self && player.IsAlive);
        return others.Count == 0 ? null : others[random.Next(others.Count)];
    }
}
