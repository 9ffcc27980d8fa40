namespace Holdout.Game;

/// <summary>A bag list: a tab for each kind it files, one button for each bag item of those kinds, and a selection frame.</summary>
public abstract class BagList<TTab, TButton> : ListeningPanel where TTab : KindTab where TButton : BagButton
{
    private const float SlideSeconds = 0.3f;

    public Template Prefabs_PropType = null!;
    public Node TypeContent = null!;
    public List<TTab> EquTypeGridList = [];
    public TTab? CruuEquTypeGrid;

    public Template Prefabs_PropGrid = null!;
    public Node PropGirdContent = null!;

    /// <summary>The selection frame, and where it rests while nothing is chosen.</summary>
    public Node Sele = null!;

    public Node SeleParent = null!;
    public TButton? myBagProp;

    protected readonly KindLists<TButton> lists = new();
    protected UserArgs myUser = null!;

    private bool built;

    public IReadOnlyDictionary<Equ_SeleType, List<TButton>> Dic_Equ_SeleType_WeaponGridBtn => lists.ByKind;

    /// <summary>The kinds that have a tab, in the order of the tabs. The first is <see cref="Equ_SeleType.All"/>.</summary>
    protected abstract Equ_SeleType[] Kinds { get; }

    /// <summary>Where the list slides to when it is shown, from the right edge of the screen; null for a list that stays put.</summary>
    public float? RestFromRight;

    public void SeleType(TTab NewType)
    {
        if (NewType == CruuEquTypeGrid)
            return;
        lists.Show(NewType.myEqu_SeleType);
        CruuEquTypeGrid?.Close();
        CruuEquTypeGrid = NewType;
    }

    /// <summary>A button for a bag item, or none where this list has no place for its kind.</summary>
    public TButton? AddProp(PlayerData_BagProp prop)
    {
        if (!lists.Has(prop.EquType))
            return null;
        var button = Prefabs_PropGrid.Make(PropGirdContent).Need<TButton>();
        button.Init(prop);
        lists.Add(button, prop.EquType);
        Filed(button);
        return button;
    }

    /// <summary>Moves the frame onto a button; null hides it.</summary>
    public void MoveFrame(TButton? button)
    {
        myBagProp = button;
        Sele.Active = button != null;
        Sele.SetParent(button?.Node ?? SeleParent, keepWorldPose: false);
    }

    /// <summary>Moves the frame onto a button, showing it if it marked none before; it keeps its visibility otherwise.</summary>
    protected void PutFrameOn(TButton button)
    {
        if (!myBagProp.Exists())
            Sele.Active = true;
        myBagProp = button;
        Sele.SetParent(button.Node, keepWorldPose: false);
    }

    protected void Build()
    {
        if (built)
            return;
        built = true;
        myUser = User;
        foreach (var kind in Kinds)
        {
            lists.AddKind(kind);
            var tab = Prefabs_PropType.Make(TypeContent).Need<TTab>();
            tab.Init(kind);
            tab.Close();
            EquTypeGridList.Add(tab);
        }
        CruuEquTypeGrid = EquTypeGridList[0];
        CruuEquTypeGrid.SetSele();
        foreach (var prop in myUser.myBag.PropList)
            AddProp(prop);
    }

    /// <summary>For lists that file their buttons further.</summary>
    protected virtual void Filed(TButton button) { }

    protected void Forget(TButton button)
    {
        if (button == myBagProp || Sele.Parent == button.Node)
            MoveFrame(null);
        lists.Remove(button);
    }

    protected override void SwitchedOn()
    {
        if (RestFromRight is { } gap)
            Node.TweenX(Screen.Width - Node.Rect.Width / 2 - gap, SlideSeconds).Eased(Ease.OvershootBoth);
    }

    protected override void SwitchedOff()
    {
        if (RestFromRight != null)
            Node.TweenX(Screen.Width + Node.Rect.Width / 2, SlideSeconds);
        MoveFrame(null);
    }
}
