namespace Holdout.Game;

/// <summary>One class of monsters in a grab-points match: how many live, and the chance in percent of another on each step.</summary>
internal sealed class MonsterWave(List<MapMonsterInfo> kinds, int cap, int odds, int oddsStep, int bestOdds)
{
    public List<MapMonsterInfo> Kinds => kinds;
    public int Cap => cap;
    public int Living { get; set; }
    public bool HasRoom => Living < cap;

    /// <summary>The chance in percent that the next draw brings one.</summary>
    public int Odds { get; set; } = odds;

    /// <summary>The kind to spawn now, if any. Each draw that brings none improves the odds for good.</summary>
    public MapMonsterInfo? Draw()
    {
        if (isCreatEnemy() && HasRoom)
            return Dice.Shared.Pick(kinds);
        Odds = Math.Min(Odds + oddsStep, bestOdds);
        return null;
    }

    private bool isCreatEnemy() => Odds >= RandomUtil.Instance.Range(1, 100);
}
