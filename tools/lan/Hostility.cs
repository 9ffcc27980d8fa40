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

    public static readonly string[] Modes = [Flood, Grenades, Profile, Teleport, Fire, SilentStart, SilentRoom];

    /// <summary>The same count and pace as the flood that the host once choked on.</summary>
    private const int FloodCommands = 30_000;
    private const int FloodTicks = 24;
    private const int GrenadeCount = 600;
    private const int TicksPerThrow = 6;
    private const int TicksPerJump = 30;

    /// <summary>Once damage counts, so that the host's fighters are all out.</summary>
    private const float OpeningSeconds = 20;

    private static readonly Vector3 FarOffTheMap = new(1200, 0, 1200);

    private readonly Random random = new(seed);
    private int sent;
    private int ticksInFight;

    public string Mode => mode;
    public int Sent => sent;

    /// <summary>The game freezes there, with its connection kept alive.</summary>
    public bool FreezesAtStart => mode == SilentStart;
    public bool FreezesInRoom => mode == SilentRoom;

    private static LobbyManager Lobby => LobbyManager.instan!;

    /// <summary>Every tick in the match's scene, before and during the fight.</summary>
    public void Tick()
    {
        if (mode == Profile && Lobby.playerData is { RoleId: not 0 } boasted)
            (boasted.Hp, boasted.Defense, boasted.RunSpeed) = (2_000_000_000, 1_000_000, 1000);
        if (!FightingObjectsManager.Instance.IsRunning || Lobby.OwnPlayer is not { Fighter: { } fighter } own)
            return;
        if (++ticksInFight < OpeningSeconds * Clock.TicksPerSecond)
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
        }
    }

    private OrvPlayer? SomeoneElse(OrvPlayer self)
    {
        var others = FightingObjectsManager.Instance.PlayerList.FindAll(player => player != self && player.IsAlive);
        return others.Count == 0 ? null : others[random.Next(others.Count)];
    }
}
