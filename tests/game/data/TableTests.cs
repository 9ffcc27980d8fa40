/*
 * Tests how table text becomes game data, from single cells up to the agreement between whole
 * tables. Small tables written in the tests show the parsing and grouping rules, and broken ones
 * must stop Data.Init with an error that names the table. Faults that the loader lets through are
 * left to TableAudit, which must find none in the shipped tables and a fitting one after each
 * single change. Load swaps one table in an otherwise shipped catalog and runs Data.Init on the
 * result.
 */
using Holdout.Tools;

namespace Holdout.Tests;

public sealed class TableTests : GameTest
{
    /// <summary>
    /// Blank cells leave the default, and of two Id columns the first counts. In the fourth case Id
    /// stands after the bad Param1 and is still read, while IsSuperimposed stands before it and is
    /// lost: the rest of a row does not follow the order of the columns.
    /// </summary>
    [Theory]
    [InlineData("Id,EftTime,IsSuperimposed\r\n 12 ,0.5,TRUE\r\n", 12, 0.5f, true, null)]
    [InlineData("Spare,IsSuperimposed,Id,Id\nx,true,-3,4", -3, 0, true, null)]
    [InlineData("Id,EftTime,IsSuperimposed\n, ,", 0, 0, false, null)]
    [InlineData("IsSuperimposed,Param1,Id\ntrue,1.5,7", 7, 0, false, "Param1")]
    [InlineData("Id,IsSuperimposed\n7,1", 7, 0, false, "IsSuperimposed")]
    [InlineData("Id,EftTime\n7", 7, 0, false, "EftTime")]
    public void CellsGoToFieldsByNameAndABadOneCostsTheRestOfItsRow(string text, int id, float time, bool flag, string? badField)
    {
        var row = Assert.Single(TableText.Parse<BuffData>(text));
        Assert.Equal((id, time, flag), (row.Id, row.EftTime, row.IsSuperimposed));
        if (badField is not null)
            ExpectError(badField);
    }

    [Fact]
    public void MapRowsAreGroupedIntoMapsAndSpawnSets()
    {
        // The two rows of map a with Function 1 form one set, which keeps the Elite of 2 from the
        // first row and ignores the 9. MonsterType 0, 1 and 2 fill the ordinary, elite and boss
        // lists; 3 adds to none of the lists counted here.
        Load("Map", _ => "Id,Index,Function,Elite,MonsterType,MonsterId,Bgms\na,5,1,2,0,x,p#q\na,5,1,9,1,y,\na,5,2,3,3,z,\nb,6,2,0,2,w,");
        Assert.Equal(["a 5 p+q", "b 6 "], Data.MapList.Select(map => $"{map.Id} {map.Index} {string.Join('+', map.BgmList)}"));
        var sets = Data.MapFunctionDic.Values.SelectMany(all => all)
            .Select(set => (set.EliteMaxNum, set.OrdinaryList.Count, set.EliteList.Count, set.BossList.Count));
        Assert.Equal([(2, 1, 1, 0), (3, 0, 0, 0), (0, 0, 0, 1)], sets);
    }

    [Fact]
    public void ABotsGunStandsUnderEveryLevelOfItsRanges()
    {
        // An ampersand parts the modes, and the two numbers are the first and last level, both
        // included: 1_3 gives 1, 2 and 3, and 2_2 gives only 2.
        Load("AIUseWeapon", _ => "Name,Level,Mode\nM9,1,GrabPoints_1_3&EatingChicken_2_2");
        Assert.Equal([1, 2, 3], Data.AIUseWeaponDic["GrabPoints"].Keys);
        Assert.Equal([2], Data.AIUseWeaponDic["EatingChicken"].Keys);
    }

    [Theory]
    [InlineData("Language", "Id\na\na")]
    [InlineData("Role", "Id\n1\n1")]
    [InlineData("WeaponLevel", "Name,Level\nSpoon,1")]
    [InlineData("AIUseWeapon", "Mode\nGrabPoints_1_x")]
    [InlineData("SubType", null)]
    public void ABrokenTableStopsTheLoadingAndIsNamed(string table, string? text)
    {
        Events.AddListener(Define.EvtId_OnDataInited, () => Assert.Fail("The tables were announced."));
        Assert.Contains($"Configs/{table} ", Assert.Throws<StartUpException>(() => Load(table, _ => text)).Message);
        Assert.False(Data.DataInited);
    }

    [Fact]
    public void TheShippedTablesAgreeWithEachOther()
    {
        Boot();
        Assert.Equal(36, Data.RecordTypes.Count);
        // Joining the faults puts their text into the failure message, where a count would only
        // say how many there are.
        Assert.Equal("", string.Join('\n', new TableAudit().Faults));
    }

    /// <summary>
    /// The second value must occur in the shipped table. If an edit to the table removes it,
    /// Replace changes nothing, the audit stays silent and the case fails.
    /// </summary>
    [Theory]
    [InlineData("Language", ",Courier Ash,", ",,", "cell is empty")]
    [InlineData("Language", "Courier Ash", "Ash, the Courier", "number of cells")]
    [InlineData("Role", "DrugNum", "DrugNumber", "DrugNumber")]
    [InlineData("Role", ",BQG,", ",M9,", "no melee weapon \"M9\"")]
    [InlineData("Equ_Drop", "\n1,0,11,", "\n1,0,1,", "circle")]
    [InlineData("Achievement", "\nA_Dead,", "\nA_Died,", "A_Dead")]
    [InlineData("Shop", ",600,0,0,0,0,0", ",600,0,0,0,0,3", "BuyCondition")]
    [InlineData("Mode", "Film,0,0,4,1", "Film,0,0,4,5", "level 1")]
    [InlineData("ECAIDrop", "\n1,99,", "\n1,100,", "from 0 to 99")]
    [InlineData("ECDrop", "\n20,6,", "\n20,0,", "crate")]
    [InlineData("SubType", "Story_Level0_1,1,0,2,180,4,5,", "Story_Level0_1,1,0,2,180,4,7,", "task of 7 kills is out of reach: the script sends 7")]
    [InlineData("SubType", ",Story_Level0_1,", ",Farm road,", "SubType 0 1: the text \"Farm road\" is missing")]
    [InlineData("ChaType", ",Story_Chapter1_Text,", ",The line that leads north,", "ChaType 1: the text \"The line that leads north\" is missing")]
    [InlineData("PlotRole", ",Story_Role_Holt,", ",Holt,", "PlotRole Holt: the text \"Holt\" is missing")]
    [InlineData("PlotEven", "#Story_Line11_02,", "#Then we walk. Who are you?,", "PlotEven 11: the text \"Then we walk. Who are you?\" is missing")]
    public void TheCheckFindsWhatTheLoaderForgives(string table, string sound, string spoilt, string fault)
    {
        Load(table, text => text.Replace(sound, spoilt));
        Assert.Contains(new TableAudit().Faults, found => found.Contains(fault));
    }

    /// <summary>Loads the shipped tables with one of them changed, or missing for null.</summary>
    private static void Load(string changed, Func<string, string?> change)
    {
        Assets.Catalog = GameContent.Catalog;
        var (catalog, cipher) = (new Catalog(), new Encryption());
        // The changed table is left out here and added below only if there is text for it, so null
        // makes it a missing table.
        foreach (var path in GameContent.Catalog.Paths<string>().Where(path => path != DataCenter.TableFolder + changed))
            catalog.Add(path, () => GameContent.Catalog.Load<string>(path)!);
        // The new text is encrypted with the same key derivation as the table's reader expects, so
        // Data.Init takes its usual path.
        if (change(DataCenter.PlainTextOf(changed)!) is { } text)
            catalog.Add(DataCenter.TableFolder + changed, () => cipher.AesEncrypt(text, cipher.MD5Key(Define.Key))!);
        Assets.Catalog = catalog;
        Data.Init();
    }
}
