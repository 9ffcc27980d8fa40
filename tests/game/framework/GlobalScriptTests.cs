/*
 * Checks that PrintLog writes only for channels whose entry in the comma-separated LogCfg text is
 * exactly "1", so " 1" and "1\n" stay off.
 */
namespace Holdout.Tests;

public sealed class GlobalScriptTests : WorldTest
{
    [Theory]
    [InlineData("1,0,1", "0 2")]
    [InlineData("1,0, 1,1\n", "0")]
    [InlineData("", "")]
    public void OnlyAChannelWrittenExactlyAsOneIsOn(string flags, string printed)
    {
        Assets.Catalog.Add("LogCfg", () => flags);
        List<string> lines = [];
        void Note(LogEntry entry) => lines.Add(entry.Text);

        Log.Written += Note;
        try
        {
            // Channels -1 and 4 lie outside the listed flags and must print nothing, without
            // throwing.
            for (var channel = -1; channel <= 4; channel++)
                GlobalScript.s_Singleton.PrintLog("line", channel);
        }
        finally
        {
            Log.Written -= Note;
        }

        // Each line ends in the channel's digit and " line", so the sixth character from the end
        // is the channel.
        Assert.Equal(printed, string.Join(' ', lines.Select(line => line[^6..^5])));
        Assert.All(lines, line => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}: \d line$", line));
    }
}
