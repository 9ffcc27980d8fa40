namespace Holdout.Game;

/// <summary>Says how a locked role joins, and sells those that are sold for gems.</summary>
public sealed class UnlockWindow : ListeningPanel
{
    public const string ForGems = "ZS";

    /// <summary>Each kind of unlock: its text, and what fills it from the argument.</summary>
    private static readonly Dictionary<string, Func<RoleData, string, object[]>> Kinds = new()
    {
        [ForGems] = (_, argument) => [argument],
        ["GG"] = (role, argument) => [User.GetVideoType(role.StaticArgs.Name), argument],
        ["LB"] = (_, argument) => [string.Format("<color=#FFF000>{0}</color>", Words(argument))],
        ["LV"] = (_, argument) => [argument],
        ["DL"] = (_, argument) => [argument],
        ["LD"] = (_, argument) => [argument],
        ["CJ"] = (_, argument) => [argument],
        ["YX"] = (_, _) => [],
    };

    public Node Window = null!;
    public Button EnterUnlockBtn = null!;
    public Button CloseBtn = null!;
    public Button EnterBtn = null!;
    public Label TipsTxt = null!;

    public RoleData? myRoleData { get; private set; }

    public void OpenWindow(RoleData roleData)
    {
        myRoleData = roleData;
        EnterUnlockBtn.Node.Active = CloseBtn.Node.Active = false;
        EnterBtn.Node.Active = true;
        var (kind, argument) = Split(roleData.StaticArgs.Unlock);
        if (!Kinds.TryGetValue(kind, out var fill))
        {
            Log.Error("Unlock Role Type is null");
            // The detail waits for the dialog to end; it ends here.
            Events.SendEvent(Define.RoleWindow_CloseUnlock);
            return;
        }
        TipsTxt.Text = string.Format(Words("Uc_" + kind), fill(roleData, argument));
        if (kind == ForGems)
        {
            EnterUnlockBtn.Node.Active = CloseBtn.Node.Active = true;
            EnterBtn.Node.Active = false;
        }
        Window.Active = true;
    }

    public void EnterUnlock()
    {
        var role = myRoleData!;
        if (!int.TryParse(Split(role.StaticArgs.Unlock).Argument, out var price) || !Purse.IsGemEngouh(price))
        {
            TipsWindow.Show(Words("Lackgen"));
            Close();
            return;
        }
        if (User.UnlockRole(role.ID))
        {
            Purse.SubGem(price);
            // Bought, not found: it comes without the new badge.
            User.SetIsNew(role.ID);
            Events.SendEvent(Define.RoleWindow_RoleUnlock + role.ID);
        }
        Close();
    }

    /// <summary>Every way out tells the detail that the dialog is over.</summary>
    public void Close()
    {
        Events.SendEvent(Define.RoleWindow_CloseUnlock);
        Window.Active = false;
    }

    protected override void Created()
    {
        Listen<RoleData>(Define.RoleWindow_OpenUnlock, OpenWindow);
        EnterUnlockBtn.Clicked.Add(EnterUnlock);
        CloseBtn.Clicked.Add(Close);
        EnterBtn.Clicked.Add(Close);
    }

    private static (string Kind, string Argument) Split(string unlock) =>
        unlock.Length < 2 ? (unlock, "") : (unlock[..2], unlock[2..]);
}
