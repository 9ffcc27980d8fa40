namespace Holdout.Game;

/// <summary>One text in each of the four languages.</summary>
public sealed class LanguageCfg
{
    public string Id = "";
    public string Chinese = "";
    public string HongKong = "";
    public string English = "";
    public string Korea = "";
}

/// <summary>A name for a computer player.</summary>
public sealed class NewAIName
{
    public int Id;
    public string Name = "";
}

/// <summary>A named tuning value.</summary>
public sealed class GameType
{
    public string key = "";
    public string value = "";
}
