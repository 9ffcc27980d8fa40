/*
 * Checks the match as a whole: the score list, kill notices, searches for fighters, the timed
 * arrival of drops and monsters, the choice of bots, the end of a match, name plates and the
 * weather. Most tests enter the arena and then read the shared Fight registry. Where tables or the
 * profile must be changed beforehand, Boot comes first and EnterArena after the change. Heard
 * collects the clock times at which an event is raised, so it has to be set up before the event is
 * due.
 */
namespace Holdout.Tests;

public sealed class RegistryTests : ArenaTest
{
    [Fact]
    public void AKillMovesPointsFromTheVictimToItsKiller()
    {
        EnterArena();
        Data.GameTypeDictionary["KillValue_GP_AI"] = "6";
        (Func<OrvPlayer, OrvPlayer?>, int, int)[] cases = [(_ => Me, 120, 71), (_ => null, 140, 0), (self => self, 140, 0)];
        foreach (var (killer, left, gained) in cases)
        {
            Fight.KiiList.ForEach(entry => entry.KillValue = 0);
            var victim = Rival(new(8, 0, 0));
            // The newest rival's record is last in the list until Sort moves it, so it is fetched
            // before the sort and kept.
            var record = Fight.KiiList[^1];
            record.KillValue = 200;
            Fight.KiiList.Sort();

            Kill(victim, killer(victim));

            Assert.Equal((left, gained, 0), (record.KillValue, Fight.mainPlayerKii.KillValue, record.GetKillPlayerNum()));
        }
    }

    [Fact]
    public void APlayerCaughtInTheirOwnBlastIsNotCelebrated()
    {
        EnterArena();
        // The count belongs to the profile and need not start at 0, so it is compared with its
        // value before the death.
        var kills = User.GetAchievementNum(Define.A_Kill_AI);

        Kill(Me, Me);

        Assert.Equal((kills, 0), (User.GetAchievementNum(Define.A_Kill_AI), Fight.mainPlayerKii.GetKillPlayerNum()));
        Assert.Null(World.Named("killUI"));
        Assert.Equal($"{Me.MyName} was caught in their own blast", World.Named("killTips/Text")!.Need<Label>().Text);
    }

    [Fact]
    public void AKillBetweenTwoFightersOfOneNameIsAKillAndIsCelebrated()
    {
        EnterArena();
        // With equal names, a check for suicide that compared names would take this kill for one.
        // The fighters themselves have to be compared.
        var namesake = Rival(new(8, 0, 0), record => record.Name = Me.MyName);
        var kills = User.GetAchievementNum(Define.A_Kill_AI);

        Kill(namesake, Me);

        Assert.Equal((kills + 1, 1), (User.GetAchievementNum(Define.A_Kill_AI), Fight.mainPlayerKii.GetKillPlayerNum()));
        Assert.NotNull(World.Named("killUI"));
        Assert.Equal($"{Me.MyName} took down {Me.MyName}", World.Named("killTips/Text")!.Need<Label>().Text);
    }

    [Fact]
    public void QueriesRespectTeamsProtectionAndTheAskersOwnSpot()
    {
        EnterArena();
        // The positions make each answer unambiguous: the teammate is nearest at 2, the protected
        // rival next at 3, then the pair at 14 and about 14.3, and the weak one at 18.
        var mate = Rival(new(2, 0, 0));
        RanksManager.Instance.AddRole(Me.MyRanksIndex, mate);
        var shielded = Rival(new(0, 0, 3));
        shielded.IsInvincible = true;
        var weak = Rival(new(-18, 0, 0), record => record.Hp = 50);
        var pair = new[] { Rival(new(0, 0, 14)), Rival(new(3, 0, 14)) };

        // Protection does not hide a rival from this search, but the teammate is passed over. The
        // searches below leave the protected one out.
        Assert.Equal(shielded, Fight.GetNearestEnemy(Me, 30));
        Assert.Equal(pair[0], Fight.GetNearestPlayer(default, Me.MyRanksIndex));
        Assert.Equal(weak, Fight.GetWeakestEnemyInRange(Me));
        // The player is on the very spot asked from and the teammate square to the side, so
        // neither is in the 90 degree cone, though no team is excluded.
        Assert.Equal(pair, Fight.GetRoleInForwardAngle(default, 20, Vector3.Forward, 90, OrvCharacter.NoTeam, FightingObjectsManager.PlayersOnly));
        Assert.Equal(pair[0], Fight.GetPlayersBetween(default, 30, Me.MyRanksIndex));
        // Whoever stands on the asking point itself is not an answer, so the first of the pair
        // gets the second, and the weak rival, with nobody near, gets null.
        Assert.Equal(pair[1], Fight.GetPlayersBetween(pair[0].myPos, 5, OrvCharacter.NoTeam));
        Assert.Null(Fight.GetPlayersBetween(weak.myPos, 5, OrvCharacter.NoTeam));
    }

    [Fact]
    public void TheLoopBringsAirDropsAndEachClassOfMonsterInItsTime()
    {
        EnterArena(monsters: true);
        // The test runs for some 50 s among monsters, and the player has to live through it.
        Me.IsInvincible = true;
        // The times are counted from 1.5 s before EnterArena returned.
        var start = Clock.Now - 1.5f;
        var drops = Heard(Define.EvtId_ShowDrone);
        var set = Data.MapFunctionDic[Data.m_GameArgs.FightingLevel];

        Assert.Contains(Fight.MonsterList.Count, set.Select(spawns => spawns.OrdinaryMaxNum));
        Until(() => Fight.MonsterList.Exists(monster => monster.myType.Type == (int)KillType.EliteMonster));
        Assert.InRange(Clock.Now - start, 9.9f, 11);
        Until(() => Fight.MonsterList.Exists(monster => monster.myType.Type == (int)KillType.Boss), 60);
        Assert.InRange(Clock.Now - start, 49.9f, 53);
        // The list is compared once the boss is there, so it holds every drop up to then, and a
        // third one would fail the test.
        Assert.Equal([30, 45], drops.Select(time => MathF.Round(time - start)));
    }

    [Fact]
    public void ElitesAreTriedOnlyAfterTenSecondsUpToTwentyAndBossesAfterFiftyUpToSixty()
    {
        Boot();
        // Set before the match begins. No ordinary monsters, and limits high enough that a full
        // field cannot be the reason why none comes.
        Data.MapFunctionDic.Values.SelectMany(sets => sets).ToList().ForEach(set => (set.OrdinaryMaxNum, set.EliteMaxNum, set.BossMaxNum) = (0, 20, 20));
        EnterArena(monsters: true);
        Me.IsInvincible = true;
        (int Step, KillType Kind, bool Tried)[] cases =
        [
            (600, KillType.EliteMonster, false), (601, KillType.EliteMonster, true),
            (1200, KillType.EliteMonster, true), (1201, KillType.EliteMonster, false),
            (3000, KillType.Boss, false), (3001, KillType.Boss, true), (3600, KillType.Boss, true), (3601, KillType.Boss, false),
        ];
        foreach (var (step, kind, tried) in cases)
        {
            // No chance on the steps before, a sure one on the step itself: a monster comes exactly when a draw is made.
            var wave = Fight.WaveOf(kind);
            // Stops one step short, so that the single Ticks below plays the very step under test.
            // The cases must stay in rising order, as the loop cannot go back.
            while (Fight.LoopSteps < step - 1)
            {
                wave.Odds = 0;
                Ticks();
            }
            wave.Odds = 100;
            var before = Fight.MonsterList.Count(monster => monster.myType.Type == (int)kind);
            Ticks();
            var after = Fight.MonsterList.Count(monster => monster.myType.Type == (int)kind);
            Assert.Equal((step, tried), (Fight.LoopSteps, after > before));
        }
    }

    [Fact]
    public void BotsUseEveryOtherRoleBeforeOneRepeats()
    {
        Boot();
        // As many bots as there are roles, plus the player, make one fighter more than roles. So
        // exactly one role comes twice, and the last fighter has it; it must not be that of the
        // first in the list.
        EnterArena(bots: Data.RoleDataList.Count);

        var roles = Fight.PlayerList.Select(player => player.MyPlayerData.RoleId).ToList();
        Assert.Equal(Data.RoleDataList.Select(role => role.Id).Order(), roles.SkipLast(1).Order());
        Assert.NotEqual(roles[0], roles[^1]);
    }

    [Fact]
    public void BotsAreOfLevelsNearThePlayersWithinTheTables()
    {
        Boot();
        var top = Data.ExpList.Count - 1;
        // The first profile is at the bottom of the table, the second one level above its top.
        // Bots get levels 1 and 2, or the last two in the table: not 0, and nothing past the end.
        foreach (var (profileLevel, lowest) in new[] { (1, 1), (top + 1, top - 1) })
        {
            User.Lv = profileLevel;
            // Both levels have to turn up among the bots, hence as many as 12.
            EnterArena(bots: 12);
            var levels = Fight.PlayerList.Where(player => !player.IsMainPlayer).Select(player => player.MyPlayerData.Level).Distinct();
            Assert.Equal([lowest, lowest + 1], levels.Order());
        }
    }

    [Fact]
    public void LastOneStandingIsDecidedOnceAndStopsAfterItsSlowMotion()
    {
        EnterArena(GameMode.EatingChicken);
        var rivals = new[] { Rival(new(8, 0, 0)), Rival(new(-8, 0, 0)) };
        var endings = Heard(Define.EvtId_GameOver);

        // The player's death already starts the slow motion. The next kill leaves one fighter
        // standing, a second reason to end, but the ending must be announced once.
        Kill(Me, rivals[0]);
        Assert.Equal(0.5f, Clock.Scale);
        Kill(rivals[1], rivals[0]);
        Until(() => !Fight.IsRunning);

        // The fight runs on for 2.5 s of game time after the announcement, and then the clock is
        // back at full speed.
        Assert.Equal(2.5f, Clock.Now - Assert.Single(endings), 0.05f);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void LeavingInMidFightStopsEverythingAndTheNextMatchStartsClean()
    {
        EnterArena(GameMode.EatingChicken);
        Kill(Me, Rival(new(8, 0, 0)));

        // Entered while the slow motion of the first match is still on. Its scale, its dead and
        // its pending end must all be gone.
        EnterArena(GameMode.EatingChicken);

        Assert.Equal((true, 1, 1f), (Fight.IsRunning, Fight.alivePlayerCount, Clock.Scale));
        var endings = Heard(Define.EvtId_GameOver);
        var scores = 0;
        Events.AddListener<int>(Define.EvtId_EC_RefScores, _ => scores++);
        Kill(Rival(new(8, 0, 0)));
        // Anything of the abandoned match that still reacted to a kill would push one of these
        // counts above 1.
        Assert.Equal((1, 1), (endings.Count, scores));
    }

    [Fact]
    public void ADeadPlayersPlateFollowsTheBodyAndARemovedOnesGoes()
    {
        EnterArena();
        var rival = Rival(new(4, 0, 0));
        // Gives the plate time to be placed before its position is compared.
        Ticks(2);
        var plate = rival.MyNameUI!.Node;
        Kill(rival);
        var before = plate.Position;

        // The player moves left, so the body moves right in the view and its plate has to follow.
        // One second is well short of the revival, so the rival is still dead.
        Me.Node.Position = new(-6, 0, 0);
        Seconds(1);
        Assert.True(plate.Position.X > before.X + 100);
        Fight.RemoveRole(rival.Guid);
        Ticks();
        Assert.False(plate.Exists());
    }

    [Fact]
    public void RainLastsItsHoursAndEndsAtAChangeOfLightWithLightningOnlyInTheDark()
    {
        Boot();
        var sky = Assets.Make("Environment/TimeLightSystem/5001TimeLightSystem").Need<TimeLightSystem>();
        sky.Node.KeepAcrossScenes();
        (sky.rainRate, sky.CanRain, sky.StartLightIndex) = (100, true, 1);
        var hours = 0;
        // The announced length is two units per hour. The listener is added before Init so that no
        // announcement is missed.
        Events.AddListener<float>(Define.EvtId_OnRainStart, length => hours = (int)length / 2);
        sky.Init(1);
        sky.shanDian.Node.KeepAcrossScenes();

        sky.ChangeEnvironmentLight(10);
        // Which rain effect is on depends on the length: entry 0 is for five hours, entry 1 for
        // six.
        Assert.True(sky.isRain && sky.pars[hours - 5].Active);
        Assert.False(Session.RunUntil(() => sky.shanDian.Node.Active, 120));
        // Lightning has stayed away for 120 s under a bright light. Putting the light out is the
        // one change made before it is expected.
        sky.m_Light.Intensity = 0;
        Until(() => sky.shanDian.Node.Active, 300);

        var hour = 10;
        while (sky.isRain)
            sky.ChangeEnvironmentLight(++hour);
        // Rain goes on past its hours until the next change of light: six hours from 10 end at 16,
        // so it stops at 17, while five end exactly at 15.
        Assert.Equal(new[] { 15, 17, 19, 21 }.First(change => change >= 10 + hours), hour);
    }
}
