/*
 * Runs the hub's start sequence as a chain of routines that begins with TweenOver. The chain waits
 * until the naming dialog is closed, plays the fly-ins owed for gems, gold and honour, then shows
 * the queued announcements one at a time. Only after the last announcement does it set
 * isMainWindow, which OpenWindow requires, so no window opens before then. The dialog and the
 * announcement panel steer the routines through their Active flags, which are polled every frame.
 */
namespace Holdout.Game;

// What greets the player on each visit: the naming dialog, the fly-ins, the announcements and the daily sign-in.
public sealed partial class MainWindow
{
    public const int LongestName = 15;

    private const string ItemPrefix = "PropID";
    private const float AnnouncementLockSeconds = 0.3f;

    /// <summary>The naming dialog.</summary>
    public Node myName = null!;

    public Button EnterMyNameBtn = null!;
    public TextBox myNameText = null!;

    /// <summary>The panel that announces an unlock.</summary>
    public Node newFunction = null!;

    public Button newFunctionBtn = null!;
    public Node? newFunctionBG;
    public Picture newFuntionIcon = null!;
    public Label newFuntionIconName = null!;
    public Label newFuntionType = null!;

    /// <summary>
    /// True for the first 0.3 seconds of an announcement, during which closeNewFuntion ignores
    /// clicks.
    /// </summary>
    private bool isNewFuntion;

    /// <summary>Begins the start sequence. The scene calls it once, when the opening animation is over.</summary>
    public void TweenOver()
    {
        if (myUser.Name.Length == 0)
            OpenMyName();
        BeginRoutine(isTweenOver());
    }

    public void OpenMyName()
    {
        Log.Info($"Screen {Screen.Width} x {Screen.Height}");
        // The larger ratio wins, so 1920 x 1080 content fills the screen both ways: 2400 x 1080
        // gives max(1.25, 1) = 1.25.
        myName.Children[0].Scale = new(MathF.Max(Screen.Width / 1920f, Screen.Height / 1080f));
        myName.Active = true;
        EnterMyNameBtn.Clicked.Add(EnterMyName);
    }

    public void EnterMyName()
    {
        var name = myNameText.Text;
        if (name.Length is 0 or > LongestName)
        {
            TipsWindow.Show("提示：名字长度因在0-15位之间");
            return;
        }
        if (DataCenter.Instance.FindSensitiveThesaurus(name))
        {
            TipsWindow.Show("提示：名字不能包含敏感词");
            return;
        }

        adminName.Text = myUser.Name = name;
        GameData.SetString(SaveKeys.Name, name);
        adminName.Node.Scale = new(3);
        adminName.Node.TweenScale(1, 0.5f);
        // Hiding the dialog is what lets isTweenOver go on, so a rejected name holds up the whole
        // start sequence.
        myName.Active = false;
    }

    /// <summary>
    /// Also the handler of EvtId_Main_TryNewFuntionsList; run this way, the announcements leave
    /// isMainWindow as it is.
    /// </summary>
    public void Try_NewFuntionsList() => BeginRoutine(Try_NewFuntionsList_IE());

    public void SetNewFuntion(Funtion Funtion, string name)
    {
        isNewFuntion = true;
        newFuntionIcon.Sprite = Assets.Load<Sprite>(Funtion switch
        {
            Funtion.UnlockRole => "UI/MainHeadIcon/" + name,
            Funtion.UnlockMode => "ModeMainIcon/" + name,
            Funtion.UnlockWeapon => "UI/Textures/UIWeapon/" + WeaponNameIn(name),
            _ => "",
        });
        newFuntionIconName.Text = Language.Instance.GetText(name);
        newFuntionType.Text = Language.Instance.GetText(Funtion.ToString());
        newFunction.Active = true;
        TimerMgr.Instance.SetTimeOut(AnnouncementLockSeconds, () => isNewFuntion = false);
    }

    public void closeNewFuntion()
    {
        if (!isNewFuntion)
            newFunction.Active = false;
    }

    /// <summary>
    /// "PropID12" gives the weapon name of id 12; a name without the prefix, or without a number
    /// after it, comes back unchanged.
    /// </summary>
    private static string WeaponNameIn(string announced) =>
        announced.StartsWith(ItemPrefix) && int.TryParse(announced.AsSpan(ItemPrefix.Length), out var id)
            ? DataCenter.Instance.GetWeaponName(id)
            : announced;

    private IEnumerator<Wait> isTweenOver()
    {
        while (myName.Active)
            yield return Wait.Frame;
        if (SetAside.TakeNotice() is { } setAside)
            TipsWindow.Show(setAside);
        FlyInIfOwed(ref myUser.OwnerGem, MoveGem);
        FlyInIfOwed(ref myUser.OwnerGold, MoveGold);
        FlyInIfOwed(ref myUser.OwnerExp, MoveRonor);
        BeginRoutine(playNewFuntionList());

        static void FlyInIfOwed(ref int owed, Action flyIn)
        {
            if (owed <= 0)
                return;
            flyIn();
            // Cleared through the ref in the player's data, so the same gain is not greeted again
            // on the next visit.
            owed = 0;
        }
    }

    private IEnumerator<Wait> playNewFuntionList()
    {
        var announcements = BeginRoutine(Try_NewFuntionsList_IE());
        if (announcements.IsRunning)
            yield return Wait.For(announcements);
        // Must precede OpenWindow, which returns without opening a known window while this is
        // false.
        isMainWindow = true;
        if (!myUser.sginType.IsSgin)
            OpenWindow("SginWindow");
    }

    private IEnumerator<Wait> Try_NewFuntionsList_IE()
    {
        var queue = NewFuntionManager.Instance;
        for (var i = 0; i < queue.newFuntionsList.Count; i++)
        {
            SetNewFuntion(queue.newFuntionsList[i].funtion, queue.newFuntionsList[i].name);
            // Holds the next entry back until the player closes this one, since all share one
            // panel.
            while (newFunction.Active)
                yield return Wait.Frame;
        }
        queue.RefNewFuntionsList();
    }
}
