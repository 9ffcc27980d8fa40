namespace Holdout.Game;

public sealed partial class MainWindow
{
    private const float FlyInScale = 160;

    public Picture goldIcon = null!;
    public Label gold = null!;
    public Picture gemIcon = null!;
    public Label gem = null!;
    public Label adminName = null!;
    public Picture adminLvIcon = null!;
    public Label adminLvNum = null!;

    /// <summary>The honour counter.</summary>
    public Label exp = null!;

    // An icon's pulse: the two scales, and the seconds each way.
    public float minScale = 0.5f;
    public float maxScale = 1;
    public float doTimes = 0.2f;

    // A fly-in: the scale that its pieces shrink to, the pause before they start, the first one's seconds, and those added for each next.
    public float ScaleNum = 0.2f;
    public float StopTime = 0.2f;
    public float MoveTimes = 0.02f;
    public float iTimes = 0.01f;

    // The fly-ins of gold, gems and honour. Each child is a flying piece.
    public Template GoldEff = null!;
    public Template GemEff = null!;
    public Template RonorEff = null!;

    public void RefreshGole() => CountTo(RecorderCenter.Instance.GetGold(), gold, goldIcon.Node);

    public void RefreshGem() => CountTo(RecorderCenter.Instance.GetGem(), gem, gemIcon.Node);

    public void RefreshRonor() => CountTo(RecorderCenter.Instance.GetBaseIntVal(RecorderKey.IV_Honor), exp, exp.Node);

    public void MoveGold() => BeginRoutine(FlyIn(GoldEff, goldIcon.Node, RefreshGole));

    public void MoveGem() => BeginRoutine(FlyIn(GemEff, gemIcon.Node, RefreshGem));

    public void MoveRonor() => BeginRoutine(FlyIn(RonorEff, RankHonor, RefreshRonor));

    // The counters show what is stored from the first frame on: a player who waits at the naming dialog, or goes
    // straight into a window, never reads a total short by the last match's doubling. The fly-ins only greet it.
    private void ShowProfile()
    {
        gold.Text = RecorderCenter.Instance.GetGold().ToString();
        gem.Text = RecorderCenter.Instance.GetGem().ToString();
        exp.Text = myUser.Exp.ToString();
        adminName.Text = myUser.Name;
        adminLvIcon.Sprite = Assets.Load<Sprite>(DataCenter.Instance.ExpList[myUser.Lv].LevelIcon);
        adminLvNum.Text = myUser.Lv.ToString();
    }

    private void CountTo(int target, Label counter, Node icon)
    {
        Tween.Integer(counter, int.Parse(counter.Text), target, 2 * doTimes, value => counter.Text = value.ToString())
            .Eased(Ease.Linear)
            .Unscaled();
        icon.TweenScale(minScale, doTimes).Then(() => icon.TweenScale(maxScale, doTimes));
    }

    private IEnumerator<Wait> FlyIn(Template template, Node target, Action refresh)
    {
        var flock = template.Make(Node);
        (flock.LocalPosition, flock.Scale) = (new(0, 0, -100), new(FlyInScale));
        yield return Wait.Seconds(StopTime);

        var seconds = 0f;
        foreach (var (i, piece) in flock.Children.Index())
        {
            seconds = MoveTimes + iTimes * i;
            piece.TweenScale(ScaleNum, seconds).Eased(Ease.In);
            piece.TweenPosition(target.Position, seconds).Eased(Ease.In).Then(piece.Destroy);
        }
        yield return Wait.Seconds(seconds + MoveTimes);
        flock.Destroy();
        refresh();
    }
}
