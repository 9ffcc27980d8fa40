namespace Holdout.Game;

public enum RoleType
{
    Walk,
    Idle,
}

/// <summary>A figure of the camp: it keeps a station, or strolls between waypoints and now and then says something.</summary>
public sealed class RolePos : Component
{
    public const string IdleSuffix = "_Idle";
    public const string ShowSuffix = "_IdleShow";
    public const string BubblePath = "UI/Prefabs/Say";

    private const float ArrivalDistance = 0.3f;
    private const float BubbleHeight = 3.5f;
    private const int DrawnLines = 5;

    // Seconds for each typed letter.
    private const float textTimes = 0.05f;

    // The walker whose bubble shows: two bubbles of walkers that meet would cover each other, so the other waits its turn.
    private static RolePos? speaker;

    public RoleType roleType;

    private readonly List<Vector3> posList = [];
    private readonly List<string> roleText = [];
    private Animator thisAnimator = null!;
    private PathWalker? playerNav;
    private Node? thisSayObj;
    private Picture img = null!;
    private Label text = null!;
    private StepTimer sayTimes;
    private bool isSayOne;

    static RolePos() => Statics.OnReset(() => speaker = null);

    /// <summary>Where it is walking to; zero before the first waypoint is drawn.</summary>
    public Vector3 thisPos { get; private set; }

    public bool isSay { get; private set; }

    public void AddPosList(List<Node> points) => posList.AddRange(points.Select(point => point.Position));

    public void play()
    {
        if (roleType == RoleType.Idle)
        {
            Stand();
            show();
            return;
        }
        playerNav!.Enabled = true;
        getPos();
    }

    /// <summary>Draws the next waypoint, which is never the one that it stands on.</summary>
    public void getPos()
    {
        var index = RandomUtil.Instance.Range(0, posList.Count);
        var next = posList[index];
        posList.RemoveAt(index);
        if (thisPos != Vector3.Zero)
            posList.Add(thisPos);
        thisPos = next;
        walk();
    }

    public void walk()
    {
        thisAnimator.Play(nameof(RoleType.Walk));
        playerNav!.GoTo(thisPos);
        BeginRoutine(walkDistance());
    }

    public void stop()
    {
        Stand();
        Node.TweenAngles(new(0, 180, 0), 0.5f).Eased(Ease.Linear);
        CallAfter(Dice.Shared.Range(1f, 3f), getPos);
    }

    public void show() => CallAfter(Dice.Shared.Range(5f, 15f), () =>
    {
        thisAnimator.Play(Node.Name + ShowSuffix);
        show();
    });

    public void say()
    {
        speaker = this;
        ShowBubble(true);
        BeginRoutine(sayOver());
    }

    protected override void Created()
    {
        playerNav = Node.Get<PathWalker>();
        playerNav?.Speed = Dice.Shared.Range(0.8f, 1.2f);
        thisAnimator = Node.Need<Animator>();
        sayTimes = Dice.Shared.Range(3, 10);
    }

    protected override void Started()
    {
        roleText.Add(DataCenter.Instance.ReturnSay(0));
        for (var i = 0; i < DrawnLines; i++)
            roleText.Add(DataCenter.Instance.ReturnSay());

        thisSayObj = Assets.Make(BubblePath, UIConfig.mainWindow.roleSayPos);
        (img, text) = (thisSayObj.Need<Picture>(), thisSayObj.Children[0].Need<Label>());
        text.Text = " ";
        ShowBubble(false);
    }

    protected override void SwitchedOn()
    {
        // A walker that is resting goes on when its rest ends; sending it off here too would give it a second round.
        if (roleType == RoleType.Idle || IsCallPending(getPos))
            Stand();
        else if (thisPos != Vector3.Zero)
            walk();
        if (isSay)
            ShowBubble(false);
    }

    protected override void LateFrame()
    {
        if (roleType == RoleType.Idle)
            return;
        if (!isSay)
            sayTimes -= Clock.Delta;
        if (!isSay && sayTimes <= 0 && !IsAnotherSpeaking)
        {
            say();
            sayTimes = Dice.Shared.Range(5, 20);
        }
        if (isSay && Camera.Main is { } camera)
            thisSayObj!.Position = camera.ToScreen(Node.Position + Vector3.Up * BubbleHeight) with { Z = 0 };
    }

    private bool IsAnotherSpeaking => speaker != null && speaker != this && speaker.Exists() && speaker.isSay;

    private void Stand() => thisAnimator.Play(Node.Name + IdleSuffix);

    private void ShowBubble(bool shown)
    {
        isSay = shown;
        (img.Colour, text.Colour) = (Colour.Black.WithAlpha(shown ? 1 : 0), Colour.White.WithAlpha(shown ? 1 : 0));
    }

    private IEnumerator<Wait> walkDistance()
    {
        while (Vector3.Distance(Node.Position, thisPos) > ArrivalDistance)
            yield return Wait.Frame;

        // Switching it off drops what is left of its path.
        playerNav!.Enabled = false;
        playerNav.Enabled = true;
        stop();
    }

    private IEnumerator<Wait> sayOver()
    {
        text.Text = " ";
        var line = isSayOne ? Dice.Shared.Pick(roleText) : roleText[0];
        isSayOne = true;
        foreach (var letter in line)
        {
            text.Text += letter;
            yield return Wait.Seconds(textTimes);
        }
        yield return Wait.Seconds(2);
        while (text.Text.Length > 1)
        {
            text.Text = text.Text[..^1];
            yield return Wait.Seconds(textTimes / 2);
        }
        ShowBubble(false);
    }
}
