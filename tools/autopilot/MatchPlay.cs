using System.Globalization;

namespace Holdout.Tools;

public sealed record MatchOutcome(float Seconds, int Place, int Kills, int Honour, int Gold, int Stuck);

/// <summary>One offline match, played by the autopilot from the city's screens to its result and back.</summary>
public sealed class MatchPlay(Driver driver, int seed, string? shots = null)
{
    private const float LongestMatch = 600;
    private const float SecondsBetweenShots = 20;

    private int shotCount;

    private static FightingObjectsManager Fight => FightingObjectsManager.Instance;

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
        if (paid != ShownHonour(result))
            throw new ToolFailure($"The result showed {ShownHonour(result)} honour and paid {paid}.");
        return new(seconds, place, kills, paid, RecorderCenter.Instance.GetGold() - gold, watch.Count);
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
        var pilot = new Autopilot(seed);
        var (start, nextShot) = (Clock.Real, Clock.Real + 4);
        driver.Until(() =>
        {
            pilot.Play();
            watch?.Watch();
            if (Clock.Real >= nextShot)
            {
                Shot("fight");
                nextShot += SecondsBetweenShots;
            }
            return isOver();
        }, "the match to end", LongestMatch);
        pilot.LetGo();
        return Clock.Real - start;
    }

    /// <summary>The number after the plus sign, before any markup.</summary>
    private static int ShownHonour(ResultScreen result) =>
        int.Parse(new string([.. result.HonorNum.Text.SkipWhile(c => !char.IsAsciiDigit(c)).TakeWhile(char.IsAsciiDigit)]), CultureInfo.InvariantCulture);

    private void Shot(string what)
    {
        if (shots != null)
            driver.Shot(Path.Combine(shots, $"{++shotCount:D2}-{what}.png"));
    }
}
