namespace Holdout.Tests;

/// <summary>
/// The game's clock runs on from match to match, so a cooldown may start an hour into a session. What lasts n steps must
/// end on its n-th step then as at the first start.
/// </summary>
public sealed class LongSessionTimingTests : ArmedTest
{
    private const int Starts = 40;
    private const int WholeSecondsTried = 150;

    /// <summary>What is timed, and what it must always come to: mostly the steps after which it is over.</summary>
    private static readonly (string What, int Value)[] Expected =
    [
        ("the steps of the Blade's cooldown of 0.55 s", 33),
        ("the steps of the Club's cooldown of 0.75 s", 45),
        ("the shots of a tap as long as the MP5's interval of 0.1 s", 1),
        ("the shots of a tap as long as an interval of 0.2 s", 1),

        // More than the interval of 0.1 s is asked for, so the next image comes on the step after its 6th.
        ("the steps between two after-images", 7),

        // Gone on the frame after its 2 s.
        ("the steps that a fading after-image lives", 121),
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(60)]
    public void What_lasts_whole_steps_ends_on_its_own_step_however_long_the_game_has_run(int minutesIn)
    {
        // The session has run this long before the match; only the clock counts, and an empty world ticks fast.
        Ticks(minutesIn * 60 * Clock.TicksPerSecond);
        EnterWith("MP5");
        var blade = Rival(Ahead(-6, 6), record => (record.ColdWeaponId, record.Hp) = ("DKD", 100_000));
        var club = Rival(Ahead(-6, -6), record => (record.ColdWeaponId, record.Hp) = ("BQG", 100_000));
        Ticks();

        List<(string, int)> measured = [];
        measured.AddRange(MeleeCooldowns(blade).Select(steps => (Expected[0].What, steps)));
        measured.AddRange(MeleeCooldowns(club).Select(steps => (Expected[1].What, steps)));
        Gun.SetAmm(1000, 0);
        measured.AddRange(ShotsOfTapsAsLongAsTheInterval(6).Select(shots => (Expected[2].What, shots)));
        Gun.MyInfo.StaticArgs.Speed = 0.2f;
        measured.AddRange(ShotsOfTapsAsLongAsTheInterval(12).Select(shots => (Expected[3].What, shots)));
        measured.AddRange(AfterImageIntervals().Select(steps => (Expected[4].What, steps)));
        measured.AddRange(FadeLives().Select(steps => (Expected[5].What, steps)));

        var wrong = measured.Where(entry => !Expected.Contains(entry)).CountBy(entry => entry).ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Select(entry => $"{entry.Key.Item1}: {entry.Key.Item2}, {entry.Value} of {Starts} starts")));
    }

    [Fact]
    public void A_record_counts_the_seconds_begun_since_the_start_and_not_one_more_at_a_whole_second()
    {
        int? startedAt = null;
        Boot();
        Events.AddListener<int>(Define.EvtId_UpdateMainPlayerDrinkNum_0i, _ => startedAt ??= Clock.Ticks);
        EnterArena();
        List<(int Steps, int Seconds)> wrong = [];

        // The fighters are shown, and the alive times counted, from that step on.
        for (var steps = Clock.Ticks - startedAt!.Value + 1; steps <= WholeSecondsTried * Clock.TicksPerSecond + 1; steps++)
        {
            Ticks();
            if (steps % Clock.TicksPerSecond > 1)
                continue;
            var victim = Rival(Ahead(10));
            Kill(victim);
            var record = Fight.KiiList.Find(entry => entry.PlayerGuid == victim.Guid)!;
            if (record.AliveTime != (steps + Clock.TicksPerSecond - 1) / Clock.TicksPerSecond)
                wrong.Add((steps, record.AliveTime));
            victim.Node.Destroy();
        }

        Assert.Empty(wrong);
    }

    /// <summary>Strokes one after another, each begun as soon as the last one's cooldown lets it; the steps between them.</summary>
    private static List<int> MeleeCooldowns(OrvPlayer fighter)
    {
        List<int> gaps = [];
        fighter.StartMeleeAtk(false);
        fighter.StopMeleeAtk();
        while (gaps.Count < Starts)
        {
            // The clip's first event starts the cooldown in the tick that plays it.
            Ticks();
            Assert.True(fighter.InMeleeAtkAnim);
            var started = Clock.Ticks;
            for (var began = false; !began;)
            {
                Ticks();
                if (fighter.InMeleeAtkAnim)
                    continue;
                fighter.StartMeleeAtk(false);
                began = fighter.AtkType == PlayerAtkType.Melee;
                fighter.StopMeleeAtk();
            }
            gaps.Add(Clock.Ticks - started);
        }
        return gaps;
    }

    /// <summary>
    /// Presses as long as the gun's interval, one after another, and the shots of each. The press fires; the release comes on
    /// the step that ends the tap window, just as the press's cooldown runs out, and must not fire again.
    /// </summary>
    private static List<int> ShotsOfTapsAsLongAsTheInterval(int intervalSteps)
    {
        List<int> shots = [];
        while (shots.Count < Starts)
        {
            var before = RoundsFired;
            InputQueue.Button(MouseButton.Left, true);
            Ticks(intervalSteps);
            InputQueue.Button(MouseButton.Left, false);
            Ticks();
            shots.Add(RoundsFired - before);
            Ticks(intervalSteps);
        }
        return shots;
    }

    private static List<int> AfterImageIntervals()
    {
        var figure = new Node("Figure");
        figure.Add(new MeshView { Mesh = MeshBuilder.Describe(mesh => mesh.Box((0, 0, 0), (1, 1, 1), Colour.White)) }).Bind(figure);
        _ = new Node("Trail", figure).Add(new CanYing { endTime = 3600, lifeCycle = 3600, cyMaterial = [Colour.Blue] });
        List<int> made = [];
        while (made.Count <= Starts)
        {
            var before = World.All<FadInout>().Count;
            Ticks();
            if (World.All<FadInout>().Count > before)
                made.Add(Clock.Ticks);
        }
        figure.Destroy();
        return [.. made.Zip(made.Skip(1), (first, next) => next - first)];
    }

    /// <summary>An after-image begun on each of so many steps, and the steps from the one in which it began to the one that ended it.</summary>
    private static List<int> FadeLives()
    {
        List<(MeshView Ghost, int Began)> fading = [];
        List<int> lives = [];
        for (var begun = 0; lives.Count < Starts; begun++)
        {
            if (begun < Starts)
            {
                var ghost = new Node("Ghost").Add<MeshView>();
                ghost.Node.Add(new FadInout());
                fading.Add((ghost, Clock.Ticks + 1));
            }
            Ticks();
            lives.AddRange(fading.Where(entry => !entry.Ghost.Exists()).Select(entry => Clock.Ticks - entry.Began));
            fading.RemoveAll(entry => !entry.Ghost.Exists());
        }
        return lives;
    }
}
