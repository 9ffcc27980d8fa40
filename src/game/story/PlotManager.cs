using System.Globalization;

namespace Holdout.Game;

/// <summary>
/// Plays a story level from its script, one row at a time, and ends the level. This file holds its set-up: the
/// listeners, the script positions and the placement of the scene's markers from the level row.
/// </summary>
public sealed partial class PlotManager : Component
{
    /// <summary>The camera's bounds, placed from the level row.</summary>
    public Node Upper = null!;
    public Node Below = null!;
    public Node Left = null!;
    public Node Right = null!;

    /// <summary>Its children are the script positions, by name.</summary>
    public Node PosTr = null!;

    public const string MainRolePos = "MainRole";
    public static readonly string[] RanksPos = ["Ranks1", "Ranks2", "Ranks3"];

    private UserArgs myUser = null!;
    private bool isFail;
    private bool isWin;
    private int WinTimes;

    public PlotType CurrPlot { get; private set; } = new();
    public SubType SubData { get; private set; } = null!;
    public List<bool> StartList { get; } = [false, false, false];
    public PlotTaskData ptd { get; private set; } = new();

    public Dictionary<string, Node> PloPosDic { get; } = [];
    public Dictionary<string, OrvPlayer> PlotRoleDic { get; } = [];
    public Dictionary<int, OrvCharacter> PlotMonDic { get; } = [];

    /// <summary>Whether the set-up found the level's data whole; without it no row runs.</summary>
    public bool IsReady { get; private set; }

    private static EventCenter Hub => EventCenter.Instance;
    private static DataCenter Data => DataCenter.Instance;
    private static FightingObjectsManager Fight => FightingObjectsManager.Instance;

    protected override void Created()
    {
        Hub.AddListener(Define.EvtId_EndFighting, GameOverEvenDes);
        Hub.AddListener(Define.EvtId_PlayEven, Init);
        Hub.AddListener(Define.EvtId_EndEven, EvenUp);
        Hub.AddListener(Define.EvtId_Plot_Dia_SetRetrun, SetRetrun);
        Hub.AddListener(Define.EvtId_Plot_Player_Dead, PlayerDead);
        Hub.AddListener<int>(Define.EvtId_Plot_Ptd_AddKill, ptd.AddKill);
        Hub.AddListener<int>(Define.EvtId_Plot_Ptd_AddDead, ptd.AddDead);

        myUser = Data.m_UserArgs;
        SubData = Data.m_GameArgs.thisSub;
        try
        {
            SetUp();
            IsReady = true;
        }
        catch (PlotDataException error)
        {
            Log.Error($"Level {SubData.ChaID}-{SubData.SubID}: {error.Message}");
        }
        OpenAddTimes();
    }

    protected override void Destroyed()
    {
        Hub.RemoveListener(Define.EvtId_EndFighting, GameOverEvenDes);
        if (!isCleanedUp)
            GameOverEvenDes();
    }

    /// <summary>Places a marker from "x#y#z", with "#rx#ry#rz" for its angles; without them it keeps its rotation.</summary>
    public static void SetPos(Node tr, string text)
    {
        var fields = text.Split('#');
        if (fields.Length < 3)
            throw new PlotDataException($"the placement \"{text}\" of {tr.Name} needs three numbers");
        tr.Position = new(Number(fields[0]), Number(fields[1]), Number(fields[2]));
        if (fields.Length >= 6)
            tr.LocalAngles = new(Number(fields[3]), Number(fields[4]), Number(fields[5]));
    }

    private void SetUp()
    {
        if (Data.PlotTypeDic.GetValueOrDefault(SubData.PlotID) is not { Count: > 0 } rows)
            throw new PlotDataException($"the script {SubData.PlotID} has no rows");
        CurrPlot = new PlotType { EvenList = rows };

        foreach (var entry in SubData.PlotPos.Split('#'))
            AddPosition(entry.Split('|'));
        foreach (var child in PosTr.Children)
        {
            if (!PloPosDic.TryAdd(child.Name, child))
                throw new PlotDataException($"two positions are called {child.Name}");
        }

        SetPos(Upper, SubData.Upper);
        SetPos(Below, SubData.Below);
        SetPos(Left, SubData.Left);
        SetPos(Right, SubData.Right);
        SetPos(Position(MainRolePos), SubData.MainRole);
        if (SubData.ChaID != 0)
        {
            string[] squad = [SubData.Ranks1, SubData.Ranks2, SubData.Ranks3];
            for (var i = 0; i < RanksPos.Length; i++)
                SetPos(Position(RanksPos[i]), squad[i]);
        }
    }

    // Name, x, y, z, and then the angles, whole or not at all; what follows the angles is not read.
    private void AddPosition(string[] fields)
    {
        if (fields.Length is < 4 or 5 or 6)
            throw new PlotDataException($"the position \"{string.Join('|', fields)}\" needs a name and three or six numbers");
        var mark = new Node(fields[0], PosTr) { Position = new(Number(fields[1]), Number(fields[2]), Number(fields[3])) };
        mark.LocalAngles = fields.Length >= 7 ? new(Number(fields[4]), Number(fields[5]), Number(fields[6])) : default;
    }

    private Node Position(string name) =>
        PloPosDic.GetValueOrDefault(name) ?? throw new PlotDataException($"there is no position called \"{name}\"");

    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new PlotDataException($"\"{text}\" is no number");

    private static int Whole(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new PlotDataException($"\"{text}\" is no whole number");
}
