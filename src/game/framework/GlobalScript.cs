namespace Holdout.Game;

/// <summary>Hosts the routines of code that is no component, across scene changes, and writes the channelled debug lines.</summary>
public sealed class GlobalScript : Component
{
    private static GlobalScript? singleton;

    private bool[] channelsOn = [];

    static GlobalScript() => Statics.OnReset(() => singleton = null);

    public static GlobalScript s_Singleton
    {
        get
        {
            if (!singleton.Exists())
            {
                var host = new Node("GlobalCoroutine");
                host.KeepAcrossScenes();
                singleton = host.Add<GlobalScript>();
            }
            return singleton;
        }
    }

    /// <summary>Logs a line if the text resource "LogCfg" has a 1 at position <paramref name="index"/>.</summary>
    public void PrintLog(string logMsg, int index)
    {
        if (channelsOn.ElementAtOrDefault(index))
            Log.Info($"{DateTimeUtil.Instance.GetCurrentTimeString()}: {index} {logMsg}");
    }

    protected override void Created() => channelsOn = [.. (Assets.Load<string>("LogCfg") ?? "").Split(',').Select(flag => flag == "1")];
}
