/*
 * Drives the three gear windows of the city, for equipment, crafting and storage, the way a player
 * would, and checks both what they show and what the profile holds. Arrive boots with a folder of
 * the test's own, lets the test hand out items through Given while only the profile is loaded, and
 * then enters the city. Open brings up a window, CellOf finds the cell of an item, and ClickOn
 * presses it where it is visible. Restart boots again from the same folder, which shows what was
 * really saved.
 */
namespace Holdout.Tests;

public sealed class GearTests : GameTest
{
    private const int Vest = 10303001;
    private const int BetterVest = 10303002;
    private const int Leader = 10001;

    /// <summary>
    /// The test framework builds a new instance for each test, so saves are shared between the two
    /// boots of one test but not between tests.
    /// </summary>
    private readonly ScratchFolder folder = new();

    private static MainWindow Hub => UIConfig.mainWindow;

    /// <summary>
    /// Null when no tip is on screen, so that a test can tell a missing tip from an empty one.
    /// </summary>
    private static string? Tip => World.Named("TipsBox") is { ActiveInTree: true } ? World.First<TipsWindow>()!.Tips.Text : null;

    private static int Gold => RecorderCenter.Instance.GetGold();

    public override void Dispose()
    {
        // The base class goes first, so that the folder is removed only after the game's own
        // clean-up.
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AnItemIsRaisedForItsPriceEquippedKeptOverARestartAndWornInTheNextMatch()
    {
        var vest = Arrive(() => Given(Vest));
        var price = Data.Equ_UpGoldDic[1].Gold;
        // Brings the gold to exactly price + 50, whatever the profile starts with. With a price of
        // 100 and 30 in hand it adds 120, making 150, and the purchase leaves the 50 checked
        // below.
        RecorderCenter.Instance.AddGold(price + 50 - Gold);
        Open("WeaponWindow");

        ClickOn(CellOf<WeaponWindow_WeaponGridBtn>(vest));
        var detail = World.First<WeaponWindow_WeaponData>()!;
        Assert.Equal(("Lv.1", $"金币X{price}", false), (detail.Level.Text, detail.UpGoldNum.Text, detail.UpMask.Active));
        Assert.Equal(("防具 - 护甲", "Armour · Body"), (detail.Type.Text, detail.Type.Node.At("Gloss").Need<Label>().Text));
        Click("Detail/Up");
        // The level lives in Prame; the detail writes it as Lv. and the cell as LV., and both must
        // follow the purchase without the window being opened again.
        Assert.Equal((50, 2, "Lv.2", "LV.2"), (Gold, vest.Prame, detail.Level.Text, CellOf<WeaponWindow_WeaponGridBtn>(vest).Level.Text));
        Assert.Equal(["增加60点Health", "增加1点Armour"], detail.EquDataTypeList.Select(line => line.myTxt.Text));
        Assert.Equal("+60 Health", detail.EquDataTypeList[0].Node.At("Text/Gloss").Need<Label>().Text);

        // Too little gold: a tip, and nothing is taken.
        Assert.True(detail.UpMask.Active);
        // The mask only marks the price as too high; the button still takes the press and answers
        // with the tip.
        Click("Detail/Up");
        Assert.Equal((Language.Instance.GetText(GearTexts.LackGold), 50, 2), (Tip, Gold, vest.Prame));
        Click("TipsBox/Panel/Body/OK");

        Click("Buttons/Use");
        // The role stores the item's BagID, not its PropID, because several copies of one item may
        // be in the bag.
        Assert.Equal(vest.BagID, User.GetRoleData(Leader)!.EquBagList[(int)Equ_PosType.Body]);
        var slot = World.First<WeaponWindow_RoleEquipment>()!.Dic_Equ_PosType_EquGrid[Equ_PosType.Body];
        Assert.Equal((true, "LV.2", true), (slot.Img_EquIcon!.Node.Active, slot.Txt_Level!.Text, CellOf<WeaponWindow_WeaponGridBtn>(vest).IsEqu.Active));
        // Equipping closes the detail and clears the selection, so the cell has to be clicked
        // again to go on.
        Assert.False(detail.myGo.Active || World.First<WeaponWindow_PropList>()!.Sele.Active);
        ClickOn(CellOf<WeaponWindow_WeaponGridBtn>(vest));
        Assert.True(detail.myGo.Active && World.First<WeaponWindow_PropList>()!.Sele.Active);
        // Worn where it would go, it offers to go there no more.
        Assert.False(detail.Use.Node.ActiveInTree);

        Restart();
        // Looked up anew by BagID, since the vest object belongs to the session that has just
        // ended.
        var kept = User.myBag.GetProp(vest.BagID)!;
        Assert.Equal((2, vest.BagID, 50), (kept.Prame, User.GetRoleData(Leader)!.EquBagList[(int)Equ_PosType.Body], Gold));
        Session.EnterBattle(GameMode.GrabPoints);
        Until(() => FightingObjectsManager.Instance.TheMainPlayer != null);
        var fighter = FightingObjectsManager.Instance.TheMainPlayer!;
        var level = Data.RoleDataDic[Leader].LevelArgsDic[User.GetRoleLevel(Leader)];
        // At level 2 the vest is worth 60 health and 1 armour, added to the figures of the role's
        // own level, so the fight must use the raised item and not its first level.
        Assert.Equal((level.Hp + 60, level.Defense + 1), (fighter.MaxHp, fighter.Defense));
    }

    [Fact]
    public void TheEquipmentStationAndItsSlotsSayThatAGunInTheBagCanBeWornWhileTheLeaderGoesWithoutOne()
    {
        var gun = Arrive(() =>
        {
            // An item of 0 empties the slot. Without this the leader might already wear a gun, and
            // there would be nothing to hint at.
            User.SetEqu(Leader, 0, Equ_PosType.Weapon1);
            return Given(Data.GewWeaponID("AK47"));
        });
        Seconds(0.5f);
        var dot = World.Named(TipsSpotManager.Weaponqueen)!;
        Assert.True(dot.ActiveInTree);

        Open("WeaponWindow");
        var hint = World.First<WeaponWindow_RoleEquipment>()!.gunHint!;
        Assert.True(hint.ActiveInTree);
        ClickOn(CellOf<WeaponWindow_WeaponGridBtn>(gun));
        Click("Buttons/Use");

        Assert.Equal(gun.BagID, User.GetRoleData(Leader)!.EquBagList[(int)Equ_PosType.Weapon1]);
        // Equipping must put out both marks at once: the dot at the station in the city and the
        // hint inside the window.
        Assert.False(dot.Active || hint.Active);
    }

    [Fact]
    public void AnItemWornByAnotherRoleMovesToTheChosenOneAndARoleGainedDuringTheVisitIsListed()
    {
        var gun = Arrive(() =>
        {
            var item = Given(Data.GewWeaponID("AWP"));
            User.SetEqu(Leader, item.BagID, Equ_PosType.Weapon1);
            return item;
        });
        Open("WeaponWindow");
        var roles = World.First<WeaponWindow_RoleList>()!;
        Assert.Equal(Leader, roles.myRoleData!.ID);
        var other = User.myRoleData.UnlockRolesLvl.Find(role => role.roleid != Leader)!.roleid;
        // A role in the squad is listed under Squad and its place, another one under a cell named
        // after its own id; in both, the node to click bears the id.
        ClickOn(roles.Content.At($"{(User.GetRnksRole(other) ? "Squad" + User.GetRanksIndex(other) : other)}/{other}"));
        Assert.Equal(other, roles.myRoleData!.ID);

        ClickOn(CellOf<WeaponWindow_WeaponGridBtn>(gun));
        var detail = World.First<WeaponWindow_WeaponData>()!;
        Assert.True(detail.Use.Node.ActiveInTree && detail.Use_2.Node.ActiveInTree);
        Click("Buttons/Use_2");
        // An item has one wearer at a time: giving it to the other role's second slot sets the
        // leader's slot back to 0.
        Assert.Equal((0, gun.BagID), (User.GetRoleData(Leader)!.EquBagList[(int)Equ_PosType.Weapon1],
            User.GetRoleData(other)!.EquBagList[(int)Equ_PosType.Weapon2]));
        var slots = World.First<WeaponWindow_RoleEquipment>()!.Dic_Equ_PosType_EquGrid;
        Assert.Equal((gun.BagID, null), (slots[Equ_PosType.Weapon2].myPropData?.BagID, slots[Equ_PosType.Weapon1].myPropData));
        ClickOn(CellOf<WeaponWindow_WeaponGridBtn>(gun));
        // In the second slot, it may still go to the first.
        Assert.True(detail.Use.Node.ActiveInTree && detail.Use_2.Node.ActiveInTree);

        // The role window puts a member into the squad, or takes one out.
        var member = User.myRoleData.UnlockRolesLvl.Find(role => !User.GetRnksRole(role.roleid))!.roleid;
        User.SetRanksRole(1, User.GetRoleData(member)!);
        // The data changes first, then the event, which carries the role's id at the end of its
        // name, tells the list to move the figure.
        Events.SendEvent(Define.WeaponWindow_Role_SetRanksGridPos + member);
        Seconds(0.1f);
        Assert.Equal((true, false), (roles.RanksGridPosList[1].Find(member.ToString())!.ActiveInTree, roles.GridPosList[member].Active));
        // A blank RoleLvlArg frees the place in the squad.
        User.SetRanksRole(1, new RoleLvlArg());
        Events.SendEvent(Define.WeaponWindow_Role_SetGridPos + member);
        Seconds(0.1f);
        // The mirror image of the check before: the figure is back in its own cell, and the
        // emptied squad cell is hidden.
        Assert.Equal((true, false), (roles.GridPosList[member].Find(member.ToString())!.ActiveInTree, roles.RanksGridPosList[1].Active));

        // The first role in the table that the player does not own. Its cell exists from the start
        // but is hidden, and unlocking must show it while the window stays open.
        var newcomer = Data.RoleDataDic.Keys.First(id => User.GetRoleData(id) == null);
        Assert.False(roles.GridPosList[newcomer].Active);
        User.UnlockRole(newcomer);
        Seconds(0.1f);
        Assert.True(roles.GridPosList[newcomer].At(newcomer.ToString()).ActiveInTree);
    }

    [Fact]
    public void AGunShowsItsOwnFiguresWhichGrowWithItsLevel()
    {
        var gun = Arrive(() => Given(Data.GewWeaponID("M9")));
        // Leaves exactly the price of the first level-up.
        RecorderCenter.Instance.AddGold(Data.Equ_UpGoldDic[1].Gold - Gold);
        Open("WeaponWindow");
        ClickOn(CellOf<WeaponWindow_WeaponGridBtn>(gun));
        var detail = World.First<WeaponWindow_WeaponData>()!;
        string[] Lines() => [.. detail.EquDataTypeList.Select(line => line.myTxt.Text)];
        // Builds the expected lines from the weapon table's row for the level, so changed balance
        // values do not break the test.
        string[] Figures(int level)
        {
            var row = Data.WeaponDic["M9"].LevelArgsDic[level];
            return [$"Damage {row.Power}", $"Critical chance {row.CritRate}%", $"Clip of {row.Clip} rounds", $"{row.Capacity} rounds in reserve"];
        }

        Assert.Equal(Figures(1), Lines());
        Click("Detail/Up");
        Assert.Equal(Figures(2), Lines());
        // Makes sure that the table really differs between the two levels; if the rows were equal,
        // lines that were never refreshed would pass too.
        Assert.NotEqual(Figures(1)[0], Figures(2)[0]);
    }

    [Fact]
    public void AnItemAtOrAboveItsHighestLevelOffersNoLevelUp()
    {
        var top = 0;
        var (atTop, above) = Arrive(() =>
        {
            // The highest level can only be read here, after the boot has loaded the table, which
            // is why the variable is declared outside.
            top = Data.Equ_PropDic[Vest].MaxLevel;
            return (Given(Vest, top), Given(Vest, top + 3));
        });
        Open("WeaponWindow");
        var detail = World.First<WeaponWindow_WeaponData>()!;
        foreach (var item in new[] { atTop, above })
        {
            ClickOn(CellOf<WeaponWindow_WeaponGridBtn>(item));
            Assert.Equal((false, item.BagID), (detail.Up.Node.Active, detail.myPropData!.BagID));
            // Calls the handler directly, since the hidden button cannot be clicked: the level
            // must hold even so, at the top as well as 3 above it.
            detail.UpBtn();
            Assert.Equal(item == atTop ? top : top + 3, item.Prame);
        }

        // Escape closes the detail first, then the window.
        Tap(Key.Escape);
        Assert.Equal((false, "WeaponWindow"), (detail.myGo.Active, Hub.thisWindowName));
        Tap(Key.Escape);
        Assert.Equal("MainWindow", Hub.thisWindowName);
    }

    [Fact]
    public void TheTabsFilterTheBagAndMaterialsGetNoButtonWhereTheyHaveNoPlace()
    {
        Arrive(() => Given(Vest));
        Open("WeaponWindow");
        var list = World.First<WeaponWindow_PropList>()!;
        // Filtering hides cells and does not remove them, so only the active ones count.
        int Shown() => list.PropGirdContent.Children.Count(cell => cell.Active);
        // Materials cannot be worn, so this window leaves them out even under All.
        var equipment = User.myBag.PropList.Count(item => item.EquType != Equ_SeleType.Material);
        Assert.Equal(equipment, Shown());

        (string Tab, int Count)[] tabs =
        [
            ("Guns", User.myBag.PropList.Count(item => item.EquType == Equ_SeleType.Weapon)),
            ("Armour", User.myBag.PropList.Count(item => item.EquType == Equ_SeleType.Armor)),
            ("Melee", 0), ("All", equipment),
        ];
        foreach (var (tab, count) in tabs)
        {
            ClickOn(list.EquTypeGridList.Find(grid => grid.Node.At("Text/Gloss").Need<Label>().Text == tab)!.Node);
            Assert.Equal(count, Shown());
            // The note for an empty list must appear for the tab without items and vanish again
            // for the next, which is why All comes after Melee.
            Assert.Equal(count == 0, list.PropGirdContent.Parent!.Parent!.At("Empty").Active);
        }
    }

    [Theory]
    [InlineData("en", "All")]
    [InlineData("ko", "전체")]
    [InlineData("zh-Hans", null)]
    public void AChineseCaptionIsShownInThePlayersLanguageWhereTheTableHasIt(string language, string? shown)
    {
        // Set before the boot, so that the texts are set up for this language from the start.
        Device.SystemLanguage = language;
        Arrive();
        Open("WarehouseWindow");
        var caption = World.First<WarehouseWindow_PropList>()!.EquTypeGridList[0].Name;
        var gloss = caption.Node.At("Gloss").Need<Label>();
        // The caption keeps its Chinese text in every case; what changes is which of the two
        // labels is drawn. With a translation the gloss takes over, without one the caption shows
        // itself, and never both.
        Assert.Equal(("全部", shown != null, shown == null), (caption.Text, gloss.Enabled, caption.Enabled));
        if (shown != null)
            Assert.Equal(shown, gloss.Text);
    }

    [Fact]
    public void ThreeOfAKindCraftIntoTheBetterItemForNothingAndTheOtherTwoLeaveEveryWindow()
    {
        // The first pick is at level 3 and the others at 1, so that the result shows whose level
        // is kept.
        var (first, second, third) = Arrive(() => (Given(Vest, 3), Given(Vest), Given(Vest)));
        // The third copy is worn, which must bring a warning when it is picked and leave its
        // wearer with an empty slot afterwards.
        User.SetEqu(10002, third.BagID, Equ_PosType.Body);
        var (gold, gems, bag) = (Gold, RecorderCenter.Instance.GetGem(), User.myBag.PropList.Count);
        Open("FactoryWindow");

        // Until three are picked the button is dimmed and a press does nothing.
        var (craft, progress) = (World.First<FactoryWindow_SyntheticEuq>()!.myBtn, World.First<FactoryWindow_SyntheticEuq>()!.Progress!);
        var picked = new List<(bool, string)> { (craft.Usable, progress.Text) };
        Click("Bench/Craft");
        // Neither a tip nor a change in the bag: the dimmed button swallows the press.
        Assert.Equal((null, bag), (Tip, User.myBag.PropList.Count));
        foreach (var item in new[] { first, second, third })
        {
            ClickOn(CellOf<FactoryWindow_WeaponGridBtn>(item));
            picked.Add((craft.Usable, progress.Text));
        }
        Assert.Equal([(false, "0 of 3 picked"), (false, "1 of 3 picked"), (false, "2 of 3 picked"), (true, "3 of 3 picked")], picked);
        Assert.Equal(Language.Instance.GetText(FactoryWindow_WeaponGridBtn.WornUsedUp), Tip);
        Click("TipsBox/Panel/Body/OK");
        Assert.Equal(["1", "2", "3"], new[] { first, second, third }.Select(item => CellOf<FactoryWindow_WeaponGridBtn>(item).Txt_SyntheticArr.Text));
        // A craftable item of another kind is locked out once the recipe has a kind, and must be
        // free again after the crafting.
        var other = World.All<FactoryWindow_WeaponGridBtn>().Find(cell => cell.myPropData.PropID != Vest && cell.myPropData.Synthesis != 0)!;
        Assert.True(other.Img_Lock.Active);

        Click("Bench/Craft");
        Ticks(2);
        // The first pick is itself turned into the better item: its PropID changes, while its
        // level 3 and its BagID remain.
        Assert.Equal((BetterVest, 3), (first.PropID, first.Prame));
        // Only the two other copies leave the bag; gold and gems stay as they were.
        Assert.Equal((gold, gems, bag - 2), (Gold, RecorderCenter.Instance.GetGem(), User.myBag.PropList.Count));
        Assert.Equal(0, User.GetRoleData(10002)!.EquBagList[(int)Equ_PosType.Body]);
        Assert.False(other.Img_Lock.Active);
        foreach (var used in new[] { second, third })
        {
            // Hidden cells are searched as well, because a cell left over in a closed window would
            // still offer an item that is gone.
            Assert.Null(World.All<BagButton>(inactiveToo: true).Find(cell => cell.myPropData.BagID == used.BagID));
            Assert.Null(User.myBag.GetProp(used.BagID));
        }
        Assert.Equal(Data.Equ_PropDic[BetterVest].Icon, CellOf<FactoryWindow_WeaponGridBtn>(first).Icon.Sprite);
        // The other windows have cells of their own for the same item, and their icons must change
        // too.
        Assert.All(World.All<BagButton>(inactiveToo: true).FindAll(cell => cell.BagID == first.BagID),
            cell => Assert.Equal(Data.Equ_PropDic[BetterVest].Icon, cell.Icon.Sprite));

        Restart();
        // The saved profile must agree with what was on screen, including the two items that no
        // longer exist.
        Assert.Equal((BetterVest, 3, null, null), (User.myBag.GetProp(first.BagID)!.PropID, User.myBag.GetProp(first.BagID)!.Prame,
            User.myBag.GetProp(second.BagID), User.myBag.GetProp(third.BagID)));
    }

    [Fact]
    public void AWornFirstPickIsSaidToStayOnItsWearerAndABagOfSinglesSaysWhereCopiesComeFrom()
    {
        var (first, second) = Arrive(() => (Given(Vest), Given(Vest)));
        User.SetEqu(10002, first.BagID, Equ_PosType.Body);
        Open("FactoryWindow");
        var note = World.First<FactoryWindow_PropList>()!.NoRecipeNote!;
        // Two copies are one short of a recipe, so the note is up; the third one given below takes
        // it down at once.
        Assert.True(note.ActiveInTree);

        ClickOn(CellOf<FactoryWindow_WeaponGridBtn>(first));
        // The first pick survives the crafting, so its wearer keeps it, and the tip says so
        // instead of warning of a loss.
        Assert.Equal("A survivor wears this item.", Tip);
        Click("TipsBox/Panel/Body/OK");
        ClickOn(CellOf<FactoryWindow_WeaponGridBtn>(second));
        Assert.Null(Tip);

        Given(Vest);
        Assert.False(note.ActiveInTree);
    }

    [Fact]
    public void APickKeepsItsMarkAndNumberWhileItsTabIsHiddenAndClosingGivesTheRecipeUp()
    {
        var (first, second) = Arrive(() => (Given(Vest), Given(Vest)));
        Open("FactoryWindow");
        ClickOn(CellOf<FactoryWindow_WeaponGridBtn>(first));
        ClickOn(CellOf<FactoryWindow_WeaponGridBtn>(second));
        var list = World.First<FactoryWindow_PropList>()!;
        // The tabs are indexed by the enum's values. Switching to weapons hides the cells of both
        // vests, and going back to All must show the second one as it was.
        ClickOn(list.EquTypeGridList[(int)Equ_SeleType.Weapon].Node);
        ClickOn(list.EquTypeGridList[(int)Equ_SeleType.All].Node);
        var (cell, recipe) = (CellOf<FactoryWindow_WeaponGridBtn>(second), World.First<FactoryWindow_SyntheticEuq>()!);
        Assert.Equal((true, "2"), (cell.isSele, cell.Txt_SyntheticArr.Text));

        // Taking the second out and putting it back numbers it again.
        ClickOn(cell.Node);
        Assert.Equal((false, 1), (cell.isSele, recipe.curr));
        ClickOn(cell.Node);
        Assert.Equal((true, "2"), (cell.isSele, cell.Txt_SyntheticArr.Text));

        Tap(Key.Escape);
        Seconds(1.2f);
        // A cell that is not picked shows a single space for its number, not an empty text.
        Assert.Equal((false, " ", 0), (cell.isSele, cell.Txt_SyntheticArr.Text, recipe.curr));
        Hub.OpenWindow("FactoryWindow");
        Seconds(1.2f);
        // Items with a Synthesis of 0 are left out; among all others no lock from the abandoned
        // recipe may remain.
        Assert.DoesNotContain(World.All<FactoryWindow_WeaponGridBtn>(), button => button.Img_Lock.Active && button.myPropData.Synthesis != 0);
    }

    [Fact]
    public void TheWarehouseCountsMaterialsTogglesItsDetailAndGetsATileForAnItemGainedDuringTheVisit()
    {
        Arrive();
        Open("WarehouseWindow");
        var detail = World.First<WarehouseWindow_PropData>()!;
        var scrap = User.myBag.PropList.Find(item => item.PropID == ProfileLoader.MaterialId)!;
        var materials = User.myBag.PropList.Count(item => item.PropID == ProfileLoader.MaterialId);
        var tile = CellOf<WarehouseWindow_EquGridBtn>(scrap);

        ClickOn(tile.Node);
        // The count covers every item in the bag with the material's id, not only the one clicked.
        Assert.Equal(($"数量：{materials}", $"Count: {materials}"), (detail.PropNum.Text, detail.PropNum.Node.At("Gloss").Need<Label>().Text));
        // A material has neither a level nor a bonus worth showing, and the detail says what it is instead.
        Assert.Equal((false, "", Language.Instance.GetText(GearTexts.MaterialNote)), (tile.Level.Node.Active, detail.Explain.Text, detail.Obtain.Text));
        // A second click on the same tile takes the selection back.
        ClickOn(tile.Node);
        // Nothing picked shows no count.
        Assert.Equal(("未选中", false, false), (detail.Name.Text, detail.PropNum.Node.Active, World.First<WarehouseWindow_PropList>()!.Sele.Active));

        var gained = Given(Vest);
        var newTile = CellOf<WarehouseWindow_EquGridBtn>(gained);
        ClickOn(newTile.Node);
        // The count follows the new selection, and the note about materials must be gone. The
        // bonus is that of level 1, 50 health, where level 2 gives 60.
        Assert.Equal(("数量：1", "增加Health50点\n增加Armour1点\n", ""), (detail.PropNum.Text, detail.Explain.Text, detail.Obtain.Text));
        Assert.Equal("+50 Health\n+1 Armour\n", detail.Explain.Node.At("Gloss").Need<Label>().Text);
        User.SetEqu(Leader, gained.BagID, Equ_PosType.Body);
        // Raised through the profile and not through a window, so the tile has to follow the
        // change by itself.
        User.UpgradeProp(gained.BagID);
        Assert.Equal("LV.2", newTile.Level.Text);
    }

    /// <summary>
    /// Needs a loaded profile. The returned object is the very one in the bag, so tests can watch
    /// its level and id change on it.
    /// </summary>
    private static PlayerData_BagProp Given(int id, int level = 1)
    {
        var item = new PlayerData_BagProp { PropID = id, Prame = level };
        User.AddProp(item);
        return item;
    }

    /// <summary>
    /// Matches by BagID, as copies share a PropID, and looks among hidden cells too, so finding a
    /// cell does not mean that it can be clicked. Fails with the item's id if there is none.
    /// </summary>
    private static T CellOf<T>(PlayerData_BagProp item) where T : BagButton =>
        World.All<T>(inactiveToo: true).Find(cell => cell.myPropData.BagID == item.BagID)
            ?? throw new InvalidOperationException($"No cell shows the item {item.BagID}.");

    private static void ClickOn(Component cell) => ClickOn(cell.Node);

    /// <summary>As <see cref="GameTest.Click"/>, for one of many cells of one name.</summary>
    private static void ClickOn(Node node)
    {
        Assert.True(node.ActiveInTree, $"\"{node.Path}\" is not shown.");
        var middle = node.Rect.OnScreen.Centre;
        var hit = Pointer.HitAt(middle);
        // The topmost thing at the centre may be a part of the node or something that contains it;
        // anything else would catch the click in its place.
        Assert.True(hit is not null && (hit.IsUnder(node) || node.IsUnder(hit)), $"\"{node.Path}\" is covered by \"{hit}\".");
        InputQueue.Click(middle);
        Ticks(2);
    }

    private static void Tap(Key key)
    {
        // Waits until the screen is ready, since a key pressed too early could be lost.
        UntilShown();
        InputQueue.Tap(key);
        Ticks(2);
    }

    private static void Open(string window)
    {
        Hub.OpenWindow(window);
        // Lets the window finish opening before its name is checked and its cells are clicked.
        Seconds(1.4f);
        Assert.Equal(window, Hub.thisWindowName);
    }

    /// <param name="booted">Runs once the profile is loaded, before the city; its answer is handed back.</param>
    private T Arrive<T>(Func<T> booted)
    {
        Boot(dataFolder: folder.Path);
        User.Sgin(DateTimeUtil.Instance.GetCurrentTimeString());
        // Must come after the boot, which provides the profile, and before the city, so that the
        // items are there when its windows are built.
        var given = booted();
        NewFuntionManager.Instance.RefNewFuntionsList();
        Session.EnterCity();
        Seconds(0.6f);
        return given;
    }

    /// <summary>
    /// For tests that need nothing special in the profile; the 0 is only there to satisfy the
    /// generic form.
    /// </summary>
    private void Arrive() => Arrive(() => 0);

    private void Restart()
    {
        // The old session ends before the new one reads the same folder. The game is only booted
        // again; a test that needs a match or the city has to enter it itself.
        Session.Dispose();
        WallClock.Set(Noon);
        Boot(dataFolder: folder.Path);
    }
}
