using System.Globalization;

namespace Holdout.Tools;

/// <summary>
/// What a match came to. <paramref name="Survived"/> is the seconds to the player's first death, or the whole fight;
/// <paramref name="LastZoneStep"/> the second at which the fog began its last advance, or null when it never did.
/// </summary>
public sealed record MatchOutcome(
    float Seconds, int Place, int Kills, int Honour, int Gold, int GoldShown, int Stuck, float Survived, int Deaths, float? LastZoneStep);

/// <summary>One offline match, played by the autopilot from the city's screens to its result and back.</summary>
public sealed class MatchPlay(Driver driver, int seed, string? shots = null, PlayStyle? style = null)
{
    private const float LongestMatch = 600;
    private const float SecondsBetweenShots = 20;

    private int shotCount;
    private float? firstDeath;
    private float? lastZoneStep;

    private static FightingObjectsManager Fight => FightingObjectsManager.Instance;

    /// <summary>How the rivals died, in the matches that this has played.</summary>
    public DeathCensus Census { get; } = new();

    public MatchOutcome Play(GameMode mode)
    {
        var user = DataCenter.Instance.m_UserArgs;
        var (honour, gold) = (user.Exp, RecorderCenter.Instance.GetGold());
        Enter(mode);
        var result = World.All<ResultScreen>(inactiveToo: true).Single();
        var watch = new StuckWatch();
        var seconds = PlayUntil(() => result.LeaveBtn.ActiveInTree, watch);

        driver.Wait(2);
        Shot("result");
        var me = Fight.mainPlayerKii;
        // As the result worked it out: a late shot may still reorder fighters who stand level.
        var place = result.ranking;
        driver.Click(result.LeaveBtn);
        driver.UntilHub();
        Shot("return");
        var kills = me.GetKillMonsterNum() + me.GetKillPlayerNum();
        var paid = user.Exp - honour;
        if (paid != Shown(result.HonorNum))
            throw new ToolFailure($"The result showed {Shown(result.HonorNum)} honour and paid {paid}.");
        // Whatever goes on behind the result, the gold shown must be what was paid, up to the screen's limit.
        var (paidGold, mostShown) = (RecorderCenter.Instance.GetGold() - gold, result is Balance_EatingChicken ? Balance_EatingChicken.MostGoldShown : int.MaxValue);
        if (Shown(result.GoldNum) != Math.Min(paidGold, mostShown))
            throw new ToolFailure($"The result showed {Shown(result.GoldNum)} gold and paid {paidGold}.");
        return new(seconds, place, kills, paid, paidGold, Shown(result.GoldNum), watch.Count, firstDeath ?? seconds, me.DeadTimes, lastZoneStep);
    }

    /// <summary>Clicks its way from the hub into the match's scene.</summary>
    public void Enter(GameMode mode)
    {
        // The city fades in after its load, so its picture waits until the hub can be used.
        driver.ChooseMode(mode, () => Shot("hub"));
        driver.Until(() => Fight.IsRunning, "the match to begin");
    }

    /// <summary>Fights until the condition holds, and answers how many seconds that took.</summary>
    public float PlayUntil(Func<bool> isOver, StuckWatch? watch = null)
    {
        var pilot = new Autopilot(seed, style);
        var (start, nextShot) = (Clock.Real, Clock.Real + 4);
        var (zoneSteps, zoneStepsStarted) = (World.All<DangerZone>(inactiveToo: true).Sum(wall => wall.MoveCfgs.Length), 0);
        void ZoneStepStarted()
        {
            if (++zoneStepsStarted == zoneSteps)
                lastZoneStep = Clock.Real - start;
        }

        EventCenter.Instance.AddListener(Define.EvtId_DangerZoneStartTips, ZoneStepStarted);
        driver.Until(() =>
        {
            pilot.Play();
            watch?.Watch();
            Census.Watch();
            if (firstDeath == null && Fight.TheMainPlayer is { IsAlive: false })
                firstDeath = Clock.Real - start;
            if (Clock.Real >= nextShot)
            {
                Shot("fight");
                nextShot += SecondsBetweenShots;
            }
            return isOver();
        }, "the match to end", LongestMatch);
        EventCenter.Instance.RemoveListener(Define.EvtId_DangerZoneStartTips, ZoneStepStarted);
        pilot.LetGo();
        return Clock.Real - start;
    }

    /// <summary>The number after the sign, before any markup.</summary>
    private static int Shown(Label label) =>
        int.Parse(new string([.. label.Text.SkipWhile(c => !char.IsAsciiDigit(c)).TakeWhile(char.IsAsciiDigit)]), CultureInfo.InvariantCulture);

    private void Shot(string what)
    {
        if (shots != null)
            driver.Shot(Path.Combine(shots, $"{++shotCount:D2}-{what}.png"));
    }
}
