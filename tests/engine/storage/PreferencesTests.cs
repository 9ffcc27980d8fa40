/*
 * Checks that stored preferences survive restarts, damaged files, a blocked disk and a second user
 * of the folder, and how records are turned into JSON. Each test works in its own scratch folder,
 * and calling Preferences.Open again on it plays the part of the next run: it finishes the pending
 * changes and reads the files anew. Changes made with Set are otherwise written as the world
 * ticks, so tests that watch the disk have to tick.
 */
using System.Text.Json;

namespace Holdout.Tests;

public sealed class PreferencesTests : WorldTest
{
    private readonly ScratchFolder folder = new();

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TextsAndIntegersOutlastTheRunAndKeepTheirKind()
    {
        Preferences.Open(folder.Path);
        Preferences.Set("https://host/词.json", "a \"b\"\n");
        Preferences.Set("count", -7);
        Preferences.Set("digits", "12");
        Preferences.Set("gone", 1);
        Preferences.Remove("gone");

        Preferences.Open(folder.Path);

        Assert.Equal(("a \"b\"\n", -7), (Preferences.Text("https://host/词.json"), Preferences.Integer("count")));
        // A value is returned only in the kind it was stored as: the text "12" reads as integer 0,
        // and the integer -7 as an empty text.
        Assert.Equal((0, "", false), (Preferences.Integer("digits"), Preferences.Text("count"), Preferences.Has("gone")));
    }

    [Fact]
    public void AKeyStoredTwiceReadsAsItsLastValueAndADeepValueCostsOnlyItself()
    {
        // Nested far deeper than the 64 levels System.Text.Json accepts by default. The value is
        // kept as its raw text, and the entries around it still load.
        var deep = new string('[', 10_000) + new string(']', 10_000);
        File.WriteAllText(folder["save.json"], $$"""{"gold": 24500, "deep": {{deep}}, "gold": "x", "gold": 5}""");

        Preferences.Open(folder.Path);

        Assert.Equal((5, deep), (Preferences.Integer("gold"), Preferences.Text("deep")));
        // The earlier values of a repeated key are handed out in file order, without the last,
        // which is in force. Taking them empties the list.
        Assert.Equal([("gold", (object)24500), ("gold", "x")], Preferences.TakeRepeated());
        Assert.Empty(Preferences.TakeRepeated());
        Assert.Empty(Preferences.DamagedFiles);
    }

    [Fact]
    public async Task AtEveryMomentTheFileHoldsAllOfATicksChangesOrNone()
    {
        Preferences.Open(folder.Path);

        // What this reader finds is what a kill at that moment would leave.
        var watcher = Task.Run(() =>
        {
            var versions = new HashSet<int>();
            SpinWait.SpinUntil(() => File.Exists(folder["save.json"]), TimeSpan.FromSeconds(20));
            while (versions.Count < 20)
            {
                // The sharing flags let the writer change or replace the file while it is being
                // read; without them this reader would itself make writes fail.
                using var file = File.Open(folder["save.json"], FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                using var save = JsonDocument.Parse(file);
                Assert.Equal(save.RootElement.GetProperty("paid").GetInt32(), save.RootElement.GetProperty("received").GetInt32());
                versions.Add(save.RootElement.GetProperty("paid").GetInt32());
            }
        }).WaitAsync(TimeSpan.FromSeconds(60));
        // Runs until the watcher has seen 20 different versions, has failed or has hit its
        // 60-second limit, so the loop always ends; awaiting the watcher then brings out its
        // failure.
        for (var deal = 1; !watcher.IsCompleted; deal++)
        {
            Preferences.Set("paid", deal);
            // About 50,000 characters go between the two numbers, so that a save caught half-way
            // would be likely to hold one without the other. The length changes with each deal.
            Preferences.Set("ballast", new string('x', 50_000 + (deal % 1000)));
            Preferences.Set("received", deal);
            Ticks();
        }
        await watcher;
    }

    [Theory]
    [InlineData("{\"gold\": 2")]
    [InlineData("")]
    [InlineData("null")]
    public void AnUnreadableSaveIsKeptAndTheLastGoodOneUsed(string damaged)
    {
        // The first pass leaves 1 and the second replaces it with 2. Damaging the current file
        // loses the 2, so the save before it, with 1, is the last good one.
        foreach (var gold in (int[])[1, 2])
        {
            Preferences.Open(folder.Path);
            Preferences.Set("gold", gold);
        }
        Preferences.Close();
        File.WriteAllText(folder["save.json"], damaged);
        // An unfinished next save lies there too; its 3 must not be used.
        File.WriteAllText(folder["save.next.json"], "{\"gold\": 3, \"half writ");

        Preferences.Open(folder.Path);

        Assert.Equal(1, Preferences.Integer("gold"));
        Assert.Equal(damaged, File.ReadAllText(folder["save.damaged-1.json"]));
    }

    [Fact]
    public void AFolderIsNotSharedWithAnotherCopy()
    {
        // The open SaveFile holds the folder until it is disposed, after which the same Open must
        // succeed.
        using (new SaveFile(folder.Path))
            Assert.Throws<FolderInUseException>(() => Preferences.Open(folder.Path));
        Preferences.Open(folder.Path);
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndMadeUpForWhenTheDiskRecovers()
    {
        var reports = 0;
        Preferences.Open(folder.Path);
        Preferences.WriteFailed += _ => reports++;
        // A folder under the name of the next save makes writing that file fail for as long as it
        // stands.
        var obstacle = Directory.CreateDirectory(folder["save.next.json"]);
        // Runs at least 30 rounds, so that repeated failures have the chance to be reported twice,
        // and longer if no report has come yet, up to 5000 rounds.
        for (var gold = 1; gold <= 30 || (reports == 0 && gold < 5000); gold++)
        {
            Preferences.Set("gold", gold);
            Ticks();
            Thread.Sleep(2);
        }
        var last = Preferences.Integer("gold");
        obstacle.Delete();

        // Opening again writes what could not be written before, now that the obstacle is gone,
        // and reads it back.
        Preferences.Open(folder.Path);

        Assert.Equal((1, last), (reports, Preferences.Integer("gold")));
    }

    [Fact]
    public void JsonIsTheFieldsBaseFirstAndReadingReplacesAFilledList()
    {
        // The enumeration is written as its number, Tuesday being 2, and the property SlotCount is
        // left out.
        Assert.Equal("{\"name\":\"名\",\"day\":2,\"slots\":[0,0]}", Json.Write(new Derived()));
        var read = Json.Read<Derived>("{\"name\":null,\"slots\":[5],\"unknown\":1}");
        // A null in the text leaves the field's initial value. The list ends as [5], not [0, 0,
        // 5], so its initial entries are dropped.
        Assert.Equal("名", read.name);
        Assert.Equal([5], read.slots);
    }

    [Fact]
    public void AStoredFieldIsNamedAsItIsStoredAndAnythingElseIsRefused()
    {
        var (slots, name) = (Json.StoredField((Derived record) => record.slots), Json.StoredField((Derived record) => record.name));
        Assert.Equal(("slots", typeof(Derived).GetField("slots")), slots);
        // The field is reported as a member of Base, which declares it, even though the expression
        // goes through Derived.
        Assert.Equal(("name", typeof(Base).GetField("name")), name);
        // Only a field read directly from the parameter counts: this is a property, the next a
        // member of a field, and the last a field of a different object.
        Assert.Throws<ArgumentException>(() => Json.StoredField((Derived record) => record.SlotCount));
        Assert.Throws<ArgumentException>(() => Json.StoredField((Derived record) => record.slots.Count));
        Assert.Throws<ArgumentException>(() => Json.StoredField((Derived record) => new Derived().slots));
    }

    public class Base
    {
        public string name = "名";
    }

    public sealed class Derived : Base
    {
        public DayOfWeek day = DayOfWeek.Tuesday;
        public List<int> slots = [0, 0];

        public int SlotCount => slots.Count;
    }
}
