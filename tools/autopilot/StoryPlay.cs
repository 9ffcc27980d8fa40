namespace Holdout.Tools;

public sealed record StoryOutcome(int Levels, int Won, int Stars, int Retries, IReadOnlyList<LevelPlay> Plays);

/// <summary>
/// One try at a level: the seconds on its clock; of the monsters that fell, how many fell to the player; the player's shots and
/// how many of them hurt a monster; the stand-offs in it; what hurt the player; and the monsters left at its end.
/// </summary>
public sealed record LevelPlay(
    SubType Level, bool Won, int Seconds, int PlayerKills, int Kills, int Shots, int Hits, IReadOnlyList<StandOff> StandOffs, IReadOnlyDictionary<string, int> KillsBy, string Gun,
    HurtWatch Hurt, IReadOnlyList<string> Left);

/// <summary>
/// The campaign, played from the entry screen by keys and mouse: the tutorial with its tips, the naming dialog, then each
/// level in turn from the chapter window. A lost level is tried again, a few times.
/// </summary>
public sealed class StoryPlay(Driver driver, int seed, string? shots = null, PlayStyle? style = null, int mostTries = StoryPlay.MostTries)
{
    private const float LongestLevel = 600;
    private const float LongestEntry = 60;
    public const int MostTries = 4;
    private const int TicksPerTap = 20;
    private const float ThrowDistance = 7;
    private const string PlayerName = "Autopilot";

    /// <summary>From this far from its squad, a player who does not read the map goes back to it.</summary>
    private const float SquadReach = 8;

    private readonly Hands hands = new();
    private readonly HashSet<SubType> played = [];
    private readonly HashSet<SubType> won = [];
    private readonly List<LevelPlay> plays = [];
    private int retries;
    private int shotCount;
    private int nextTap;

    private static DataCenter Data => DataCenter.Instance;

    /// <summary>Plays until so many levels are won, every level is, or one is lost too often.</summary>
    public StoryOutcome Play(int levels)
    {
        driver.Until(() => World.First<UIFCM>() is { Btn_EnterGame.Usable: true }, "the entry screen", LongestEntry);
        Shot("entry");
        driver.Click("EnterGame");
        var tries = 0;
        while (won.Count < Math.Min(levels, Data.SubTypeList.Count))
        {
            var level = PlayLevel(out var isWon);
            tries = isWon ? 0 : tries + 1;
            retries += isWon ? 0 : 1;
            if (tries >= mostTries || won.Count >= Math.Min(levels, Data.SubTypeList.Count))
                break;
            Leave(isWon, level);
        }
        return new(played.Count, won.Count, Data.m_UserArgs.myChaSubType.mySubType.Sum(record => record.Stars), retries, plays);
    }

    private SubType PlayLevel(out bool isWon)
    {
        driver.Until(() => World.First<PlotManager>() is { IsReady: true } && FightingObjectsManager.Instance.IsRunning, "a story level", LongestEntry);
        var level = Data.m_GameArgs.thisSub;
        played.Add(level);
        var (script, result) = (World.First<PlotManager>()!, World.First<FilmGameOver>()!);
        var pilot = new Autopilot(seed + played.Count, style) { Errand = style is { Hunts: false } ? Squad : null };
        var nextShot = Clock.Real + 6;
        var (aim, standOffs, hurt) = (new AimWatch(), new StandOffWatch(), new HurtWatch());
        HashSet<OrvMonster> living = [];
        var kills = 0;
        var gun = "";
        driver.Until(() =>
        {
            if (gun.Length == 0 && FightingObjectsManager.Instance.TheMainPlayer is { } me)
                gun = me.AI_GetFarWeapon1().MyInfo.StaticArgs.Name;
            // A monster leaves the registry's list as it falls.
            kills += living.Count(monster => !FightingObjectsManager.Instance.MonsterList.Contains(monster));
            living = [.. FightingObjectsManager.Instance.MonsterList.Where(monster => monster.IsAlive)];
            aim.Watch();
            standOffs.Watch(script.ptd.times);
            hurt.Watch(script.ptd.times);
            // In the tutorial it does what the tips ask and fights what comes, and touches nothing else before its tip.
            if (!Answer(script.currEvenIndex) && (level.ChaID != 0 || FightingObjectsManager.Instance.MonsterList.Count > 0))
                pilot.Play();
            else
                pilot.LetGo();
            if (Clock.Real >= nextShot)
            {
                Shot($"level{level.ChaID}-{level.SubID}");
                nextShot += 30;
            }
            return result.Bg.Active && (result.NextBtn.Node.Active || result.ReturnBtn.Node.Active);
        }, $"level {level.ChaID}-{level.SubID} to end", LongestLevel);
        pilot.LetGo();
        hands.LetGo();
        isWon = result.isWin;
        if (isWon)
            won.Add(level);
        plays.Add(new(level, isWon, script.ptd.times, script.ptd.kill, kills, aim.Shots, aim.Hits, standOffs.Found, aim.KillsBy, gun, hurt, HurtWatch.Left()));
        driver.Wait(1);
        Shot("result");
        return level;
    }

    /// <summary>Goes on to the next level, through the result's Next or through the city's chapter window.</summary>
    private void Leave(bool isWon, SubType level)
    {
        var result = World.First<FilmGameOver>()!;
        // Before the tutorial is done the result offers no way back to the city.
        if (isWon && result.NextBtn.Node.Active && (!result.ReturnBtn.Node.Active || !Upgrades.CanSpend(style ?? PlayStyle.Expert)))
        {
            driver.Click(result.NextBtn.Node);
            return;
        }
        driver.Click(result.ReturnBtn.Node);
        driver.UntilCity();
        driver.Wait(2);
        if (driver.Sees("NameBox"))
        {
            Shot("name");
            driver.Click("NameBox");
            driver.Type(PlayerName);
            driver.Click("EnterMyName");
        }
        driver.UntilHub();
        Shot("city");
        driver.RaiseLeader();
        driver.RaiseGear(style ?? PlayStyle.Expert);
        var wanted = isWon ? NextLevel(level) : level;
        driver.Click($"ModeWindow/{GameMode.Film}");
        driver.Until("OpenCha");
        driver.Wait(0.5f);
        var carousel = World.First<CheckpointWindow>()!;
        while (carousel.CurrIndex != wanted.ChaID)
        {
            driver.Click(carousel.CurrIndex > wanted.ChaID ? "Previous" : "Following");
            driver.Wait(0.4f);
        }
        Shot("chapters");
        driver.Click("OpenCha");
        driver.Wait(0.5f);
        driver.Click($"Chapter{wanted.ChaID}/SubGridList/Level{wanted.SubID + 1}/Face");
        driver.Wait(1.2f);
        Shot("chapter");
        driver.Click("Level/Play");
    }

    /// <summary>Where the nearest of the squad stands, when the player has strayed from all of it.</summary>
    private static Vector3? Squad()
    {
        var fight = FightingObjectsManager.Instance;
        if (fight.TheMainPlayer is not { } me)
            return null;
        var nearest = fight.PlayerList.Where(mate => mate != me && mate.IsAlive && mate.IsInTeam(me.MyRanksIndex))
            .MinBy(mate => Vector3.Distance(mate.myPos, me.myPos));
        return nearest != null && Vector3.Distance(nearest.myPos, me.myPos) > SquadReach ? nearest.myPos : null;
    }

    private static SubType NextLevel(SubType level)
    {
        var chapter = Data.ChaSubDic[level.ChaID];
        return level.SubID + 1 < chapter.Count ? chapter[level.SubID + 1] : Data.ChaSubDic[level.ChaID + 1][0];
    }

    /// <summary>Reads the dialogue and follows the tips; true while that is all there is to do.</summary>
    private bool Answer(int row)
    {
        var dialogue = World.First<Plot_Dialogue>()!;
        if (dialogue.UI.Active)
        {
            if (dialogue.isCanBG && Clock.Ticks >= nextTap)
            {
                nextTap = Clock.Ticks + TicksPerTap;
                InputQueue.Tap(Key.Enter);
                if (shotCount < 3)
                    Shot("dialogue");
            }
            return true;
        }
        if (OpenTip() is not { } tip)
        {
            hands.LetGo();
            return false;
        }
        if (Clock.Ticks < nextTap)
            return true;
        nextTap = Clock.Ticks + TicksPerTap;
        Follow(tip, row);
        return true;
    }

    private static string? OpenTip() =>
        World.First<BattleUIMask>()?.MaskListTr.Children.FirstOrDefault(mask => mask.Children.Count > 0 && mask.Children[0].Active)?.Name;

    private void Follow(string tip, int row)
    {
        var me = FightingObjectsManager.Instance.TheMainPlayer!;
        if (shotCount < 6)
            Shot($"tip-{tip}");
        var toggle = row % 2 == 0;
        switch (tip)
        {
            case "Move": hands.Walk(new(0, 1)); break;
            case "Run":
                hands.Walk(new(0, 1));
                hands.Hold(Key.Shift, true);
                break;
            case "Melee": InputQueue.Tap(Key.Space); break;
            case "Shot": hands.Hold(MouseButton.Left, !hands.Holds(MouseButton.Left)); break;
            case "Change": InputQueue.Tap(Key.Q); break;
            case "Reload": InputQueue.Tap(Key.R); break;
            case "Drug": InputQueue.Tap(Key.Digit1); break;
            case "Drink": InputQueue.Tap(Key.Digit2); break;
            case "Grenade":
                hands.PointAt(me.myPos + Vector3.FromYaw(toggle ? 0 : 90) * ThrowDistance);
                hands.Hold(MouseButton.Right, !hands.Holds(MouseButton.Right));
                break;
        }
    }

    private void Shot(string what)
    {
        if (shots != null)
            driver.Shot(Path.Combine(shots, $"{++shotCount:D2}-{what}.png"));
    }
}
