namespace Holdout.Game;

/// <summary>A tab of a bag list, which shows one kind of item.</summary>
public abstract class KindTab : Component
{
    private const string IconFolder = "UI/EquType/";

    public Button myBtn = null!;

    /// <summary>The highlight.</summary>
    public Node Sele = null!;

    public Picture? Icon;
    public Label Name = null!;
    public Equ_SeleType myEqu_SeleType;

    /// <summary>Tells its list that it was chosen.</summary>
    protected abstract void Announce();

    public void Init(Equ_SeleType EquType)
    {
        myEqu_SeleType = EquType;
        Name.Text = DataCenter.Instance.GetEquTypeTxt(EquType);
        Icon?.Sprite = Assets.Load<Sprite>(IconFolder + EquType);
    }

    public void SeleType()
    {
        Announce();
        SetSele();
    }

    public void SetSele() => Sele.Active = true;

    public void Close() => Sele.Active = false;

    protected override void Created() => myBtn.Clicked.Add(SeleType);
}
