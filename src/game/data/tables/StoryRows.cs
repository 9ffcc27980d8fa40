namespace Holdout.Game;

/// <summary>One step of a level script.</summary>
public sealed class PlotEven
{
    public int ID; // the script
    public string Tips = "";
    public string PosStr = "";
    public int EvenIndex; // the operation
    public string Param = ""; // its arguments, joined by '#'; a line of dialogue is a text id
    public float times;
}

/// <summary>The steps of the running level script.</summary>
public sealed class PlotType
{
    public List<PlotEven> EvenList = [];
}

/// <summary>A story chapter. Each task is a total of stars, and its reward is paid in gems.</summary>
public sealed class ChaType
{
    public int ChaID;
    public string Name = ""; // text id
    public string Icon = "";
    public string Text = ""; // text id, the subtitle
    public string BG = "";
    public int Task1;
    public int Reward1;
    public int Task2;
    public int Reward2;
    public int Task3;
    public int Reward3;
}

/// <summary>A story level: its three star tasks (<see cref="TaskEnum"/>), then its bounds and start positions as text.</summary>
public sealed class SubType
{
    public int ChaID;
    public int SubID;
    public int SceneID;
    public int PlotID;
    public string Name = ""; // text id
    public int Task1;
    public int Param1;
    public int Task2;
    public int Param2;
    public int Task3;
    public int Param3;
    public string Upper = "";
    public string Below = "";
    public string Left = "";
    public string Right = "";
    public string MainRole = "";
    public string Ranks1 = "";
    public string Ranks2 = "";
    public string Ranks3 = "";
    public string PlotPos = "";
}
