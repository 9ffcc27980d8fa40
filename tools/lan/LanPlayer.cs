using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Holdout.Tools;

/// <summary>One player of a <see cref="LanParty"/>, from the city into a room and through its matches, by clicks and keys.</summary>
public sealed class LanPlayer(Driver driver, LanPlan plan)
{
    public const int TicksPerStride = 3;

    private const string RoomName = "Friday night";
    private const float Patience = 60;
    private const float LongestMatch = 600;
    private const float MidFightSeconds = 25;
    private const float OfflineSeconds = 30;
    private const int TicksPerShot = 15 * Clock.TicksPerSecond;
    private const int WatchingShotTicks = 3 * Clock.TicksPerSecond;

    private static readonly string[] Names = ["Robin", "Mika", "Sam", "Noor"];

    private readonly JsonArray tallies = [];
    private readonly HashSet<string> namesSeen = [];
    private readonly JsonArray seconds = [];
    private readonly JsonArray censuses = [];
    private readonly Hostility? hostility = plan.Hostile is { } mode ? new Hostility(mode, plan.Seed) : null;
    private readonly Stopwatch tickWatch = new();
    private readonly List<double> fightTickMilliseconds = [];
    private readonly Dictionary<WLanGamePlayer, (InhandWeaponInfo Gun, int Clip, Vector3 Place)> guestsLastTick = [];
    private int mostRoundsInTick;
    private int mostDamageInTick;
    private float mostDistanceInTick;
    private double kilobits;
    private long peakBytes;
    private LanState state;
    private bool isDismissed;
    private bool isInFight;
    private int shotCount;

    private static LobbyManager Lobby => LobbyManager.instan!;
    private static LobbyUI Screen => LobbyUI.instan!;
    private static FightingObjectsManager Fight => FightingObjectsManager.Instance;
    private static bool IsInMatchScene => Scenes.Current?.Name == LobbyManager.MatchSceneName;

    private bool IsHost => plan.Seat == 0;

    public void Play(JsonObject report)
    {
        if (hostility != null)
        {
            PlayHostile(report);
            return;
        }
        Introduce();
        driver.Session.EnterCity();
        driver.AfterTick = KeepInStep;
        driver.ChooseMode(GameMode.EatingChicken_Online);
        EnterRoom();
        for (var match = 0; match < plan.Matches && Lobby.IsConnected; match++)
        {
            GetReady();
            PlayMatch();
        }
        if (plan.HostWillVanish)
        {
            GoOnAlone();
            report["reached_city"] = true;
        }
        else
        {
            UntilReadyButton();
            Shot("room-again");
        }
        (report["tallies"], report["seconds"], report["kbit"]) = (tallies, seconds, kilobits);
        report["names"] = new JsonArray([.. namesSeen.Order(StringComparer.Ordinal).Select(name => JsonValue.Create(name))]);
        if (IsHost)
            Measure(report);

        // Whoever left first would be a lost player to the others.
        state = LanState.Done;
        while (!isDismissed)
            driver.Tick();
    }

    /// <summary>Who is alive, who fell and in which order, and who has how many kills.</summary>
    private static JsonObject Tally() => new()
    {
        ["survivors"] = new JsonArray([.. Fight.PlayerList.Where(player => player.IsAlive).Select(player => player.Guid).Order()]),
        ["deaths"] = new JsonArray([.. Fight.deathList.Select(record => record.PlayerGuid)]),
        ["kills"] = string.Join(' ', Fight.KiiList.OrderBy(record => record.PlayerGuid).Select(record => $"{record.PlayerGuid}:{record.GetKillPlayerNum()}")),
    };

    /// <summary>Gives each player a name and a leader of its own.</summary>
    private void Introduce()
    {
        var user = DataCenter.Instance.m_UserArgs;
        user.Name = hostility?.Mode == Hostility.OddName ? Hostility.UnrulyName : Names[plan.Seat];
        user.SetRanksRole(0, user.myRoleData.UnlockRolesLvl[plan.Seat]);
    }

    private void KeepInStep()
    {
        if (isInFight && tickWatch.IsRunning)
            fightTickMilliseconds.Add(tickWatch.Elapsed.TotalMilliseconds);
        if (isInFight && IsHost)
            MeasureGuests();
        if (Clock.Ticks % Clock.TicksPerSecond == 0)
            peakBytes = Math.Max(peakBytes, Environment.WorkingSet);
        hostility?.Tick();
        if (Clock.Ticks % TicksPerStride == 0 && !isDismissed)
        {
            Console.WriteLine(state);
            isDismissed = Console.ReadLine() == null;
            if (isDismissed && hostility != null)
                throw new Dismissed();
            if (isDismissed && state != LanState.Done)
                throw new ToolFailure("The party has broken up.");
        }
        tickWatch.Restart();
    }

    /// <summary>
    /// On the host: the most rounds that a guest's fighter fired in one tick, the damage that those rounds carry by their gun,
    /// and the farthest that the host took such a fighter in one tick.
    /// </summary>
    private void MeasureGuests()
    {
        foreach (var player in WLanGamePlayer.All())
        {
            if (player.IsOwn || player.Fighter is not { IsAlive: true, CurrentFarWeapon.MyInfo: { } gun } || player.JudgedPlace is not { } place)
                continue;
            if (guestsLastTick.TryGetValue(player, out var last))
            {
                // A swap or a pickup brings another gun and its clip.
                var rounds = last.Gun == gun ? Math.Max(0, last.Clip - gun.CurClip) : 0;
                (mostRoundsInTick, mostDamageInTick) = (Math.Max(mostRoundsInTick, rounds), Math.Max(mostDamageInTick, rounds * gun.LevelArgs.Power));
                mostDistanceInTick = Math.Max(mostDistanceInTick, Vector2.Distance(last.Place.Plan, place.Plan));
            }
            guestsLastTick[player] = (gun, gun.CurClip, place);
        }
    }

    /// <summary>What the host's machine spent: its memory at the most, and its ticks in the fight.</summary>
    private void Measure(JsonObject report)
    {
        fightTickMilliseconds.Sort();
        var p99 = fightTickMilliseconds.Count == 0 ? 0 : fightTickMilliseconds[(int)(fightTickMilliseconds.Count * 0.99)];
        report["host_rss_mb_peak"] = Math.Round(peakBytes / 1048576.0);
        report["host_tick_ms_p99"] = Math.Round(p99, 2);
        report["deaths_of_rivals"] = censuses.DeepClone();
        report["dropped_messages"] = Lobby.DroppedMessages;
        report["guests_sent_away"] = Lobby.GuestsSentAway;
        report["guest_most_rounds_in_a_tick"] = mostRoundsInTick;
        report["guest_most_damage_in_a_tick"] = mostDamageInTick;
        report["guest_most_distance_in_a_tick"] = Math.Round(mostDistanceInTick, 1);
    }

    /// <summary>Joins, and does to the host what its mode says, for as long as the host keeps it.</summary>
    private void PlayHostile(JsonObject report)
    {
        // The others do not wait for it.
        state = LanState.Done;
        Introduce();
        driver.Session.EnterCity();
        driver.AfterTick = KeepInStep;
        driver.ChooseMode(GameMode.EatingChicken_Online);
        try
        {
            EnterRoom();
            for (var match = 0; match < plan.Matches && Lobby.IsConnected; match++)
            {
                GetReady(freezesLoading: hostility!.FreezesLoading);
                if (hostility.FreezesAtStart)
                    Freeze();
                PlayMatch();
                if (hostility.FreezesInRoom)
                    Freeze();
                if (hostility.ChatsInRoom && ChatUntilSentAway() && hostility.JoinsAgain)
                    EnterRoomAgain();
            }
            while (!isDismissed)
                driver.Tick();
        }
        catch (Dismissed)
        {
        }
        catch (ToolFailure) when (!Lobby.IsConnected)
        {
            // Sent away: it shows why, and waits for the others to finish.
            try
            {
                driver.Wait(2);
                Shot("sent-away");
                while (!isDismissed)
                    driver.Tick();
            }
            catch (Dismissed)
            {
            }
        }
        (report["hostile"], report["hostile_sent"]) = (hostility!.Mode, hostility.Sent);
    }

    /// <summary>True once the host has sent it away; false if the party ended first.</summary>
    private bool ChatUntilSentAway()
    {
        hostility!.IsChatting = true;
        while (!isDismissed && Lobby.IsConnected)
            driver.Tick();
        hostility.IsChatting = false;
        return !Lobby.IsConnected;
    }

    /// <summary>At once, as a player that was sent away and tries again would; a match that has begun meanwhile turns it away.</summary>
    private void EnterRoomAgain()
    {
        driver.Wait(0.5f);
        if (Screen.infoUI.Active && Screen.infoButton.Node.ActiveInTree)
            driver.Click(Screen.infoButton.Node);
        EnterRoom();
    }

    /// <summary>The game stops ticking, as a frozen one would; its connection stays up until the party ends.</summary>
    private void Freeze()
    {
        while (!isDismissed)
        {
            Console.WriteLine(state);
            isDismissed = Console.ReadLine() == null;
        }
        throw new Dismissed();
    }

    private void EnterRoom()
    {
        UntilScanned();
        if (IsHost)
        {
            driver.Type(RoomName);
            Shot("lobby");
            driver.Click(Screen.createRoom.Node);
            return;
        }
        // The open list takes in a room as soon as its host announces it: a player waits there, and presses no refresh.
        driver.Until(() => driver.Sees(RoomName), "the room to appear in the open list", Patience);
        Shot("lobby");
        driver.Click(RoomName);
        driver.Until(() => Lobby.IsConnected, "the host's answer");
    }

    private void UntilScanned()
    {
        driver.Until(() => Screen.RecBtn.Node.ActiveInTree && !Screen.infoUI.Active, "the scan to end");
        driver.Wait(0.5f);
    }

    private Node UntilReadyButton()
    {
        driver.Until(() => Lobby.OwnSlot?.lobbyPlayerUI?.readyButton.Node.ActiveInTree == true && !Screen.infoUI.Active, "the ready button", Patience);
        driver.Wait(2);
        return Lobby.OwnSlot!.lobbyPlayerUI!.readyButton.Node;
    }

    private void GetReady(bool freezesLoading = false)
    {
        if (tallies.Count == 0)
            driver.Until(() => Lobby.roomPlayerList.Count == plan.Players, "everybody to join", Patience);
        var button = UntilReadyButton();
        if (IsHost)
        {
            driver.Until(() => Lobby.roomPlayerList.TrueForAll(slot => slot.IsOwn || slot.IsReadyToBegin), "the guests to be ready", Patience);
            driver.Wait(0.5f);
        }
        Shot("room");
        namesSeen.UnionWith(Lobby.roomPlayerList.Select(slot => slot.PlayerName));
        driver.Click(button);
        if (IsHost)
        {
            driver.Wait(0.5f);
            driver.Click(Screen.btnPlayGame.Node);
        }
        if (freezesLoading)
        {
            driver.Until(() => Screen.NetUILoading.Active, "the loading screen", Patience);
            Freeze();
        }
        driver.Until(() => IsInMatchScene, "the match's scene", Patience);
        Shot("loading");
    }

    private void PlayMatch()
    {
        driver.Until(() => Fight.IsRunning, "the fighters", Patience);
        var result = World.All<ResultScreen>(inactiveToo: true).Single();
        var pilot = new Autopilot(plan.Seed);
        var census = new DeathCensus();
        var (start, bytes) = (Clock.Ticks, Net.BytesReceived);
        var fellAt = -1;
        isInFight = true;
        driver.Until(() =>
        {
            pilot.Play();
            // The moment of the fall, and a little later, when the player watches another.
            if (fellAt < 0 && Fight.TheMainPlayer is { IsAlive: false })
            {
                fellAt = Clock.Ticks;
                Shot("down");
            }
            else if (fellAt >= 0 && Clock.Ticks - fellAt == WatchingShotTicks)
            {
                Shot("watching");
            }
            if (IsHost)
                census.Watch();
            if (hostility == null)
                state = Clock.Ticks - start > MidFightSeconds * Clock.TicksPerSecond ? LanState.MidFight : LanState.Busy;
            if ((Clock.Ticks - start) % TicksPerShot == TicksPerShot / 3 && tallies.Count == 0)
                Shot("fight");
            return !Fight.IsRunning;
        }, "the match to end", LongestMatch);
        isInFight = false;
        pilot.LetGo();
        if (hostility == null)
            state = LanState.Busy;
        if (!IsInMatchScene)
            return;

        var length = (Clock.Ticks - start) * Clock.Step;
        seconds.Add(MathF.Round(length));
        if (IsHost)
            censuses.Add(census.Report());
        if (!IsHost)
            kilobits = Math.Max(kilobits, (Net.BytesReceived - bytes) * 8 / 1000.0 / length);
        LeaveResult(result);
    }

    private void LeaveResult(ResultScreen result)
    {
        driver.Until(() => result.LeaveBtn.ActiveInTree, "the result", Patience);
        driver.Wait(0.5f);
        if (Screen.infoUI.Active)
            driver.Click(Screen.infoButton.Node);
        Shot("result");
        var tally = Tally();
        namesSeen.UnionWith(WLanGamePlayer.All().Select(player => player.Profile.Name));
        if (IsHost)
        {
            driver.Wait(2);
            tally = Tally();
            driver.Click(result.LeaveBtn);
        }
        driver.Until(() =>
        {
            tally = IsInMatchScene ? Tally() : tally;
            return !IsInMatchScene;
        }, "the return to the room", Patience);
        tallies.Add(tally);
    }

    /// <summary>The host is gone: the player is told so, and has a city from which an offline match plays.</summary>
    private void GoOnAlone()
    {
        driver.UntilCity();
        driver.Wait(2);
        Shot("host-lost");
        if (!driver.Sees(Language.Instance.GetText("NetUI_ServerLeaveToStartGame")))
            throw new ToolFailure("Nothing says that the host is gone.");
        var offline = new MatchPlay(driver, plan.Seed);
        offline.Enter(GameMode.EatingChicken);
        var end = Clock.Real + OfflineSeconds;
        offline.PlayUntil(() => Clock.Real > end);
        if (Fight.deathList.Count == 0 && Fight.PlayerList.TrueForAll(player => player.HpFill == 1))
            throw new ToolFailure("Nobody gets hurt in the offline match.");
    }

    private sealed class Dismissed : Exception;

    private void Shot(string what)
    {
        if (plan.Shots != null && plan.Seat <= 1)
            driver.Shot(Path.Combine(plan.Shots, $"{(IsHost ? "host" : "guest")}-{++shotCount:D2}-{what}.png"));
    }
}
