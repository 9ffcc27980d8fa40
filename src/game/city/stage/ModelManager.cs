namespace Holdout.Game;

/// <summary>
/// The model stage: a square of cells in front of one off-screen camera. A screen shows a role by standing its figure in a
/// cell and showing that cell's part of the camera's picture.
/// </summary>
public sealed class ModelManager
{
    public const string CameraName = "LobbyModelCamera";
    public const string LightPath = "_PreWlan/LobbyModelLight";
    public const string FigurePath = "Role/UI/";
    public const int NoCell = -1;

    /// <summary>Previews take the cells below this one; a lobby slot takes this one plus its number.</summary>
    public const int FirstLobbyCell = 8;

    public const int numberWidth = 4;
    public const int numberHeight = 4;

    // Half the stage's side.
    private const float _size = 10;
    private const float FigureDepth = 5;

    // So that a figure fills its cell, and is sharp in a large preview.
    private const float FigureScale = 1.2f;

    // Of the picture, below the feet.
    private const float Footing = 0.005f;

    private static ModelManager? instance;

    private readonly Dictionary<int, Vector3> m_Vector3List = [];
    private readonly Dictionary<int, Node> m_Trans = [];
    private readonly HashSet<int> reserved = [];
    private readonly List<int> LobbyModelList = [];
    private Node? modelCaremaTransform;

    static ModelManager() => Statics.OnReset(() => instance = null);

    private ModelManager() => Inst();

    public static ModelManager Instance => instance ??= new();

    /// <summary>A cell's width, as a share of the picture.</summary>
    public float w => 1f / numberWidth;
    public float h => 1f / numberHeight;

    /// <summary>The model camera of the running scene. Each new one gets its lights.</summary>
    public Node ModelCaremaTransform => modelCaremaTransform.Exists() ? modelCaremaTransform : modelCaremaTransform = SetUpCamera();

    /// <summary>The part of the picture that shows a cell's figure, whose feet are at the cell's centre.</summary>
    public ScreenRect GetRect(int key) => new(key % numberWidth * w, (key / numberWidth + 0.5f) * h - Footing, w, h);

    /// <summary>The first free cell, or 0 if there is none. It stays free.</summary>
    public int GetKey() => m_Vector3List.Keys.FirstOrDefault(IsFree);

    /// <summary>Keeps a cell for a preview until <see cref="Release"/>; <see cref="NoCell"/> if all are taken.</summary>
    public int Reserve()
    {
        var key = Enumerable.Range(0, FirstLobbyCell).FirstOrDefault(IsFree, NoCell);
        if (key != NoCell)
            reserved.Add(key);
        return key;
    }

    public void Release(int key)
    {
        Remove3DModel(key);
        reserved.Remove(key);
    }

    /// <summary>Stands a role in a cell, in the place of whoever stood there.</summary>
    public void Add3DModel(int key, int roleID, bool isLobby)
    {
        Remove3DModel(key);
        var name = DataCenter.Instance.RoleDataDic[roleID].StaticArgs.Name;
        var figure = Assets.Make(FigurePath + name, ModelCaremaTransform);
        figure.Name = key.ToString();
        (figure.LocalPosition, figure.Angles, figure.Scale) = (m_Vector3List[key], new(0, 180, 0), new(FigureScale));
        figure.Need<Animator>().Play(name + RolePos.ShowSuffix);
        m_Trans[key] = figure;
        if (isLobby)
            LobbyModelList.Add(key);
    }

    public void Remove3DModel(int key)
    {
        if (m_Trans.Remove(key, out var figure) && figure.Exists())
            figure.Destroy();
        LobbyModelList.Remove(key);
    }

    public Node GetGO(int key) => m_Trans[key];

    public void RemoveLobbyList()
    {
        while (LobbyModelList.Count > 0)
            Remove3DModel(LobbyModelList[^1]);
    }

    public void RemoveAll()
    {
        foreach (var key in m_Vector3List.Keys)
            Remove3DModel(key);
    }

    private void Inst()
    {
        EventCenter.Instance.AddListener("RemoveModelAll", RemoveAll);
        for (var key = 0; key < numberWidth * numberHeight; key++)
        {
            var (row, column) = Math.DivRem(key, numberWidth);
            m_Vector3List[key] = new((column + 0.5f) * 2 * _size * w - _size, (row + 0.5f) * 2 * _size * h - _size, FigureDepth);
        }
    }

    private bool IsFree(int key) => !reserved.Contains(key) && !m_Trans.GetValueOrDefault(key).Exists();

    private Node SetUpCamera()
    {
        var camera = World.Named(CameraName) ?? throw new InvalidOperationException($"This scene has no \"{CameraName}\".");
        camera.Need<Camera>().OrthographicHalfHeight = _size;
        foreach (var cell in m_Vector3List.Values)
            Assets.Make(LightPath, camera.Children[0]).LocalPosition = cell with { Z = 0 };
        return camera;
    }
}
