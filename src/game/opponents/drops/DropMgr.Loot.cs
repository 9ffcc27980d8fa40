/*
 * Rolls what a dead monster or fighter leaves and puts it on the ground after LootDelay. Piles go
 * through IE_DropGole and DropPile, and equipment goes through IE_DropProp, GetProp and DrawEntry.
 * Each spawned object gets its content and a pickup handler, and that handler later shows the
 * message and plays the sound. These routines keep no list of what they drop; a Pile returns
 * itself to its pool.
 */
namespace Holdout.Game;

// What the dead leave behind: one pile of coins or gems at most, and equipment.
public sealed partial class DropMgr
{
    private const float LootDelay = 0.5f;
    private const float LootMessageSeconds = 3;

    public void EnemyDrop(Node pos, MonType type) =>
        Begin(IE_DropGole(pos, new(type.DropGem, type.MinGem, type.MaxGem), new(type.DropGole, type.MinGole, type.MaxGole)));

    /// <summary>The pile of a fighter who dies in a last-one-standing match.</summary>
    public void ECAIDrop(Node pos, ECAIDrop aiDrop) =>
        Begin(IE_DropGole(pos, new(aiDrop.DropGem, aiDrop.MinGem, aiDrop.MaxGem), new(aiDrop.DropGole, aiDrop.MinGole, aiDrop.MaxGole)));

    /// <summary>Equipment drops only once the tutorial is done.</summary>
    public void EnemyDropProp(Node pos, MonType type)
    {
        if (!string.IsNullOrEmpty(type.DropEqu) && DataCenter.Instance.m_UserArgs.GteSubType(1, 0) != null)
            Begin(IE_DropProp(pos, type.DropEqu));
    }

    /// <summary>Drops one item of a drop pool, following entries that name further pools.</summary>
    public void GetProp(int PoolID, Node pos)
    {
        if (DrawEntry(PoolID) is not { } entry)
            return;
        // An entry of type 0 holds the id of another pool in PropID. The tables must not link such
        // pools in a ring, or the recursion may not end.
        if (entry.Type == 0)
        {
            GetProp(entry.PropID, pos);
        }
        else if (Spawn<DropProp>(DropProp.Pool, pos.Position) is { } prop)
        {
            prop.SetData(new PlayerData_BagProp { PropID = entry.PropID, Prame = 1 });
            prop.Pickup += pickupProp;
        }
    }

    public void pickupGold(OrvPlayer player, int number, GoldType gt, Node pos, int indexSound)
    {
        // Relies on the order of GoldType: everything from Gem_S on is paid in gems, so a new coin
        // size must be declared before it.
        if (gt >= GoldType.Gem_S)
        {
            ShowMessage(player, pos, Define.Tip_Gem, $"+{number}", LootMessageSeconds, RareTextColour);
            player.AddGem(number);
        }
        else
        {
            ShowMessage(player, pos, Define.Tip_GoldText, $"+{number}", LootMessageSeconds, Colour.White);
            player.AddGold(number);
        }
        AudioMgr.Instance.PickupSound(indexSound, pos);
    }

    /// <summary>
    /// Only shows and sounds the pickup; DropProp itself puts the item into the bag after raising
    /// the event.
    /// </summary>
    public void pickupProp(OrvPlayer player, string name, Node pos, int indexSound)
    {
        ShowMessage(player, pos, name, "+1", LootMessageSeconds, RareTextColour);
        AudioMgr.Instance.PickupSound(indexSound, pos);
    }

    /// <summary>
    /// The arms are tested from the top, so 5 gems make a Gem_XL, 4 a Gem_L and 1 a Gem_S.
    /// </summary>
    private static GoldType GemPileFor(int gems) => gems switch
    {
        >= 5 => GoldType.Gem_XL,
        >= 2 => GoldType.Gem_L,
        _ => GoldType.Gem_S,
    };

    /// <summary>
    /// Each bound belongs to the larger pile: 2000 coins give Gold_XXL, 1999 give Gold_XL and 29
    /// give Gold_XS.
    /// </summary>
    private static GoldType CoinPileFor(int coins) => coins switch
    {
        >= 2000 => GoldType.Gold_XXL,
        >= 1000 => GoldType.Gold_XL,
        >= 500 => GoldType.Gold_L,
        >= 200 => GoldType.Gold_M,
        >= 30 => GoldType.Gold_S,
        _ => GoldType.Gold_XS,
    };

    /// <summary>0.00 to 100.00.</summary>
    private static float RollPercent() => RandomUtil.Instance.Range(0, 10001) / 100f;

    private static SystemData_Equ_Drop? DrawEntry(int poolId)
    {
        var pool = DataCenter.Instance.Equ_DropListDic.GetValueOrDefault(poolId);
        // An unsupported RandomType yields nothing without a log entry. An unknown pool is null,
        // does not match here and is logged below.
        if (pool is { RandomType: not (0 or 1) })
            return null;

        // The order of the arms matters. A pool of RandomType 1 rolls even with a single entry,
        // while a single entry of type 0 is taken directly, because the last arm draws from index
        // 1 up.
        var entry = pool switch
        {
            null or { DropList: [] } => null,
            { RandomType: 1 } => FirstReaching(pool.DropList, RollPercent()),
            { DropList: [var only] } => only,

            // This draw never gives the first entry; the tables begin such pools with a filler.
            _ => pool.DropList[RandomUtil.Instance.Random12N(pool.DropList.Count)],
        };
        if (entry == null)
            Log.Error($"Drop pool {poolId} has no entry for the roll.");
        return entry;
    }

    /// <summary>
    /// Probability acts as a running upper bound, so entries must be sorted upwards. With 20, 50
    /// and 100, a roll of 35 gives the second entry. A roll above the last bound gives null.
    /// </summary>
    private static SystemData_Equ_Drop? FirstReaching(List<SystemData_Equ_Drop> entries, float roll) =>
        entries.Find(entry => entry.Probability >= roll);

    private IEnumerator<Wait> IE_DropGole(Node pos, PileOdds gems, PileOdds coins)
    {
        yield return Wait.Seconds(LootDelay);
        // Coins are rolled only when the gem roll fails.
        if (gems.Roll() is { } gemCount)
            DropPile(GemPileFor(gemCount), gemCount, pos);
        else if (coins.Roll() is { } coinCount)
            DropPile(CoinPileFor(coinCount), coinCount, pos);
    }

    private void DropPile(GoldType type, int amount, Node pos)
    {
        // The node may have gone during the delay, so it is checked before its position is read.
        if (!pos.Exists() || Spawn<Gold>(type.ToString(), pos.Position) is not { } pile)
            return;
        pile.SetGole(amount);
        pile.Pickup += pickupGold;
    }

    /// <param name="dropEqu">"pool#percent|pool#percent"</param>
    private IEnumerator<Wait> IE_DropProp(Node pos, string dropEqu)
    {
        yield return Wait.Seconds(LootDelay);
        // Each entry rolls on its own, so "12#50|7#100" always tries pool 7 and tries pool 12
        // about half the time. A malformed entry is logged and the rest still count.
        foreach (var entry in dropEqu.Split('|'))
        {
            if (entry.Split('#') is not [var id, var odds] || !int.TryParse(id, out int poolId) || !float.TryParse(odds, out float percent))
            {
                Log.Error($"The equipment drop \"{entry}\" is not of the form pool#percent.");
            }
            else if (RollPercent() <= percent && pos.Exists())
            {
                GetProp(poolId, pos);
                // Spreads several drops over frames, which is why the node is checked again for
                // each entry.
                yield return Wait.Frame;
            }
        }
    }

    /// <param name="Chance">Against a draw of 1 to 99, so 99 is always.</param>
    private readonly record struct PileOdds(int Chance, int Least, int Most)
    {
        /// <summary>
        /// A Chance of 0 never succeeds, as the draw starts at 1. The upper bound of Range is
        /// exclusive, hence the + 1: 3 to 5 can give 5.
        /// </summary>
        public int? Roll() => Chance >= RandomUtil.Instance.Random12N(100) ? RandomUtil.Instance.Range(Least, Most + 1) : null;
    }
}
