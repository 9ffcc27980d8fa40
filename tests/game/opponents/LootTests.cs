/*
 * Tests what enemies leave behind: piles of coins and gems, and equipment drawn from pools. Drops
 * are requested at a grave away from the player and appear after a short delay, so each test
 * advances time before it counts piles, the owner's totals or the pieces in the bag. Expired piles
 * are used again, which makes leftover state worth checking.
 */
namespace Holdout.Tests;

public sealed class LootTests : ArenaTest
{
    private readonly Node grave;

    public LootTests()
    {
        Boot(SampleProfile.Veteran);
        EnterArena();
        grave = new Node("Grave") { Position = new(0, 0, 10) };
    }

    private static DropMgr Drops => DropMgr.Instance;

    [Fact]
    public void APileIsAsLargeAsItsAmountAndGemsComeBeforeCoins()
    {
        (int Amount, GoldType Pile)[] cases =
        [
            (29, GoldType.Gold_XS), (30, GoldType.Gold_S), (199, GoldType.Gold_S), (200, GoldType.Gold_M), (500, GoldType.Gold_L),
            (1999, GoldType.Gold_XL), (2000, GoldType.Gold_XXL),
            (1, GoldType.Gem_S), (2, GoldType.Gem_L), (4, GoldType.Gem_L), (5, GoldType.Gem_XL),
        ];
        foreach (var (amount, pile) in cases)
        {
            // Relies on the gem kinds coming after the coin kinds in GoldType. Coins keep their
            // chance of 99 in the gem cases too, so a gem pile there shows that gems win.
            int gemChance = pile >= GoldType.Gem_S ? 99 : 0;
            Drops.ECAIDrop(grave,
                new() { DropGole = 99, MinGole = amount, MaxGole = amount, DropGem = gemChance, MinGem = amount, MaxGem = amount });
        }
        // An amount without any chance must leave no pile; one would show up as an extra entry
        // below.
        Drops.ECAIDrop(grave, new() { MinGole = 5, MaxGole = 5 });
        Seconds(0.6f);

        Assert.Equal(cases, World.All<Gold>().Select(pile => (pile.goldNumber, pile.type)));
    }

    [Fact]
    public void APileThatHasExpiredPaysOnceInItsNextLife()
    {
        var pile = DropCoins(10);
        Seconds(Pile.Lifetime);
        Assert.False(pile.Node.Active);

        // The same object returns with a new amount, and the player must get 12, not 22 or a
        // second payment.
        Assert.Same(pile, DropCoins(12));
        Me.Node.Position = grave.Position;
        Ticks(5);

        Assert.Equal((12, false), (Me.OwnerGold, pile.Node.Active));
    }

    [Fact]
    public void InTheStoryOnlyTheMainPlayerCollects()
    {
        // Stands right on the grave, so only the story rule can keep the mate from collecting.
        var mate = Rival(grave.Position);
        Data.m_GameArgs.Mode = GameMode.Film;
        var pile = DropCoins(10);
        Drops.OnAriDrop(grave.Position, new DropItem { Type = PropType.Gemp });
        Seconds(0.5f);

        Assert.Equal((true, 0, 0), (pile.Node.Active, mate.OwnerGold, mate.OwnerGem));
    }

    /// <summary>
    /// Entries are separated by "|". Pool 901 holds a helmet and 902 refers to 901, so together
    /// they give two. An entry without a percentage is reported while the next one still pays, and
    /// 903 has nothing that can be drawn.
    /// </summary>
    [Theory]
    [InlineData("", 0, null)]
    [InlineData("901#100|902#100", 2, null)]
    [InlineData("901|902#100", 1, "pool#percent")]
    [InlineData("903#100", 0, "no entry")]
    public void EquipmentFollowsItsPoolsIntoThePlayersBagWhoeverTakesIt(string dropEqu, int pieces, string? error)
    {
        const int Helmet = 10300001;
        Data.Equ_DropListDic[901] = new() { RandomType = 0, DropList = [new() { Type = 1, PropID = Helmet }] };
        Data.Equ_DropListDic[902] = new() { RandomType = 1, DropList = [new() { Type = 0, PropID = 901, Probability = 100 }] };
        Data.Equ_DropListDic[903] = new() { RandomType = 1, DropList = [new() { Type = 1, PropID = Helmet, Probability = -1 }] };
        int before = Helmets();
        // The rival is the one who touches the drop, yet the helmets are counted in the user's
        // bag.
        Rival(grave.Position);

        Drops.EnemyDropProp(grave, new MonType { DropEqu = dropEqu });
        Seconds(1);

        Assert.Equal(before + pieces, Helmets());
        if (error != null)
            ExpectError(error);

        static int Helmets() => User.myBag.PropList.Count(item => item.PropID == Helmet);
    }

    [Fact]
    public void TheEndOfTheFightCancelsWhatHasNotFallenYet()
    {
        Drops.ECAIDrop(grave, new() { DropGole = 99, MinGole = 5, MaxGole = 5 });
        // Called before any time has passed, so the pile is still pending and must never appear.
        Drops.Release();
        Seconds(1);
        Assert.Null(World.First<Gold>());
    }

    private Gold DropCoins(int amount)
    {
        Drops.EnemyDrop(grave, new MonType { DropGole = 99, MinGole = amount, MaxGole = amount });
        Seconds(0.6f);
        // Returns the first pile in the world, so it suits tests with a single pile lying about.
        return World.First<Gold>()!;
    }
}
