namespace Holdout.Game;

/// <summary>
/// A turning 3D figure in a flat window. It owns one cell of the <see cref="ModelManager"/> for as long as it lives, turns the
/// figure when dragged, and toggles it between its idle show and walking when tapped. As a squad slot of the role window it
/// also carries the slot's lock, caption, remove button and selection mark.
/// </summary>
public sealed class RoleRotate : ListeningPanel, IPressReceiver, IDragReceiver, IClickReceiver
{
    // Ids of the text table that are their own Chinese text.
    public const string LeaderCaption = "主控角色";
    public const string LockCaption = "请配置解锁条件";

    private static readonly Colour Selected = Colour.Hex(0x38D6FF);

    /// <summary>Degrees a drag event turns the figure, whatever the distance moved.</summary>
    public float rotateNum = 10;

    /// <summary>Shows the stage camera's picture through this preview's cell.</summary>
    public TextureView m_rawImage = null!;

    /// <summary>Shown in the place of the figure while there is none.</summary>
    public Node? EmptyMark;

    /// <summary>The cover of a squad slot that is not open yet.</summary>
    public Node? Lock;
    public Label? LockTips;

    /// <summary>A squad slot's selection mark.</summary>
    public Picture? Eff;
    public Button? CloseBtn;
    public Label? Tips;

    private float xPos;
    private bool isDrag;
    private bool isWalk;
    private int key = ModelManager.NoCell;
    private bool hasAskedForCell;

    /// <summary>The figure in this preview's cell; none while empty.</summary>
    public Node? RoleModel { get; private set; }

    public Animator? RoleModelAni { get; private set; }

    public RoleData? myRoleData { get; private set; }

    /// <summary>The squad slot, 0 being the leader's. Only for squad slots.</summary>
    public int RanksIndex { get; private set; }

    /// <summary>
    /// The stage cell, taken when first needed and kept until the preview goes; <see cref="ModelManager.NoCell"/> when the stage
    /// had none to spare, and then no figure is shown.
    /// </summary>
    public int m_Key
    {
        get
        {
            if (!hasAskedForCell)
            {
                (hasAskedForCell, key) = (true, ModelManager.Instance.Reserve());
                if (key != ModelManager.NoCell)
                    m_rawImage.Region = ModelManager.Instance.GetRect(key);
            }
            return key;
        }
    }

    public void SetRanksIndex(int index)
    {
        RanksIndex = index;
        Eff?.Node.Active = true;
        CloseBtn?.Clicked.Add(Remove);
        CloseBtn?.Node.Active = index != 0 && User.myRanks.RankDataList[index].roleid != 0;
        Lock?.Active = index >= User.myRanksCount;
        LockTips?.Text = Words(LockCaption);
        if (index == 0)
            Tips?.Text = Words(LeaderCaption);
    }

    public bool IsMyData(RoleData? data) => data == myRoleData;

    /// <summary>Shows a role, or empties the preview for none.</summary>
    public void SetModel(RoleData? roleData)
    {
        if (roleData == myRoleData && (roleData == null || RoleModel.Exists()))
            return;
        if (myRoleData != null && m_Key != ModelManager.NoCell)
            ModelManager.Instance.Remove3DModel(m_Key);
        (RoleModel, RoleModelAni) = (null, null);

        myRoleData = roleData;
        m_rawImage.Node.Active = roleData != null && m_Key != ModelManager.NoCell;
        if (m_rawImage.Node.Active)
        {
            ModelManager.Instance.Add3DModel(m_Key, roleData!.ID, false);
            RoleModel = ModelManager.Instance.GetGO(m_Key);
            RoleModelAni = RoleModel.Get<Animator>();
        }
        CloseBtn?.Node.Active = RanksIndex != 0 && roleData != null;
        EmptyMark?.Active = roleData == null;
    }

    /// <summary>Plays the idle show again from its start.</summary>
    public void Show()
    {
        if (myRoleData != null)
            RoleModelAni?.Restart(myRoleData.StaticArgs.Name + RolePos.ShowSuffix, 0);
    }

    public void Sele() => Eff?.Colour = Selected;

    public void Esc() => Eff?.Colour = Colour.White;

    /// <summary>Takes a squad member out of its slot.</summary>
    public void Remove()
    {
        var removed = myRoleData;
        User.SetRanksRole(RanksIndex, new RoleLvlArg());
        if (removed != null)
            Events.SendEvent(Define.WeaponWindow_Role_SetGridPos + removed.ID);
        SetModel(null);
    }

    /// <summary>Brings the squad's one selection effect onto this slot.</summary>
    public void AddEff(Node eff) => eff.SetParent(Node, keepWorldPose: false);

    void IPressReceiver.Pressed(PointerEvent pointer)
    {
        if (RoleModel.Exists())
            xPos = pointer.Position.X;
    }

    void IPressReceiver.Released(PointerEvent pointer) { }

    void IDragReceiver.DragBegan(PointerEvent pointer) { }

    void IDragReceiver.Dragged(PointerEvent pointer)
    {
        if (!RoleModel.Exists())
            return;
        isDrag = true;
        var turn = xPos > pointer.Position.X ? rotateNum : -rotateNum;
        RoleModel.Angles += new Vector3(0, turn, 0);
        xPos = pointer.Position.X;
    }

    void IDragReceiver.DragEnded(PointerEvent pointer) { }

    void IClickReceiver.Clicked(PointerEvent pointer)
    {
        if (isDrag)
        {
            isDrag = false;
            return;
        }
        if (Eff is { Node.Active: true })
        {
            Events.SendEvent(Define.RoleWindow_SeleModel, this);
            return;
        }
        if (!RoleModel.Exists())
            return;
        isWalk = !isWalk;
        if (isWalk)
            RoleModelAni?.Play(nameof(RoleType.Walk));
        else
            Show();
    }

    protected override void Created() => Listen("RemoveModelAll", Forget);

    protected override void Destroyed()
    {
        base.Destroyed();
        if (key != ModelManager.NoCell)
            ModelManager.Instance.Release(key);
    }

    // The stage was cleared under it: it keeps its cell, and shows nothing until it is given a role again.
    private void Forget()
    {
        (RoleModel, RoleModelAni, myRoleData) = (null, null, null);
        m_rawImage.Node.Active = false;
        EmptyMark?.Active = true;
    }
}
