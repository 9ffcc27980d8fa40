/*
 * Checks the feedback shown over a fight: damage numbers, countdowns, the revive window, weapon
 * tips, kill notices and name plates. Calls go to the shared UseBelletFont instance, and the
 * results are looked up by node name in the world. Many of these nodes are pooled, so several
 * tests ask for a second use and check that nothing of the first remains. The constructor enters
 * the arena first, since the tests need its player and its ActivePos.
 */
namespace Holdout.Tests;

public sealed class FeedbackTests : ArenaTest
{
    public FeedbackTests() => EnterArena();

    private static UseBelletFont Feedback => UseBelletFont.Instance;

    [Fact]
    public void NumbersHaveTheGlyphsAndTheWayOfTheirKindAndAreUsedAgain()
    {
        (int Value, DPSType Kind, string Text, Vector2 Way)[] cases =
        [
            (0, DPSType.gongji, "A", new(100, 100)), (307, DPSType.shouji, "ROV", new(-100, 100)),
            (250, DPSType.jiaxue, "+cfa", new(0, 50)), (1234, DPSType.baoji, "!1234", new(0, 150)),
        ];
        HashSet<Node> used = [];
        foreach (var (value, kind, text, way) in cases)
        {
            Feedback.UseFont(value, Vector3.Zero, kind, 0.6f);
            var number = World.Named("UseFont")!;
            var start = number.Position.XY;
            // Just short of the 0.6 seconds the number must be within one unit of its goal. The
            // further 0.1 takes it past its end, so the next case can have the same node; without
            // that wait the set would hold more than one.
            Seconds(0.58f);
            Assert.Equal((text, 1), (number.Need<Label>().Text, number.Scale.X));
            Assert.True(Vector2.Distance(start + way, number.Position.XY) < 1, $"{kind} went to {number.Position}");
            Seconds(0.1f);
            used.Add(number);
        }
        Assert.False(Assert.Single(used).ActiveInTree);
    }

    [Fact]
    public void TheCountdownComesFromOffScreenShowsEachSecondAndLeaves()
    {
        Feedback.StartCountDown(Feedback.ActivePos!, 3);
        var label = Feedback.ActivePos!.Children[^1].Need<Label>();
        Assert.True(label.Node.Position.X > Screen.Width);
        // The label needs this time to slide in to the centre. The digits are then read at about
        // 0.6, 1.48, 2.36 and 3.24 seconds, and the label is gone by 4.12.
        Seconds(0.6f);
        foreach (var number in "3210")
        {
            Assert.Equal((number, Screen.Centre.X), (label.ShownText[0], label.Node.Position.X));
            Seconds(0.88f);
        }
        Assert.False(label.Exists());
    }

    [Fact]
    public void EachNumberOfACountdownTicksAndTheReviveDialTicksDownToOne()
    {
        Feedback.StartCountDown(Feedback.ActivePos!, 3);
        var countdown = Feedback.ActivePos!.Children[^1].Need<SoundSource>();
        // The label is destroyed within the 4.5 seconds, so Exists has to be asked before
        // IsPlaying. Four starts stand for 3, 2, 1 and 0, while the revive dial below has no tick
        // for 0 and so gives three.
        Assert.Equal(4, Starts(() => countdown.Exists() && countdown.IsPlaying, 4.5f));

        Feedback.CallResurrectionWindow(() => { }, 3);
        var dial = World.Named("resurrectionWindow")!.Need<SoundSource>();
        Assert.Equal(3, Starts(() => dial.IsPlaying, 3.5f));
    }

    [Fact]
    public void TheReviveWindowCallsBackOnceEvenWhenHiddenButNotAfterTheFight()
    {
        var revivals = 0;
        Feedback.CallResurrectionWindow(() => revivals++, 3);
        Seconds(1.5f);
        // Half of the three seconds is left, and 1.5 is shown rounded up.
        Assert.Equal("2", World.Named("CountDownBoxBG/Num")!.Need<Label>().Text);
        Feedback.ResurrectionWindowSetActive(false);
        // Now 3.1 seconds have passed in all, so the callback has come although the window was
        // hidden halfway.
        Seconds(1.6f);
        Assert.Equal(1, revivals);

        Feedback.CallResurrectionWindow(() => revivals++, 3);
        Assert.Equal(Screen.Area, World.Named("resurrectionWindow")!.Rect.OnScreen);
        Session.EnterCity();
        // Longer than the three seconds of the window, so a callback that outlived the fight would
        // have raised the count to 2.
        Seconds(4);
        Assert.Equal(1, revivals);
    }

    [Fact]
    public void AWeaponTipThatIsUsedAgainKeepsNothingOfItsEarlierDrop()
    {
        // The two drops lie left and right of the player, so the position of the tip later shows
        // which one it follows.
        var (first, second, taken) = (Drop(9001, -6), Drop(9002, 6), "");
        var tip = Feedback.OnWeaponTips(first)!;
        tip.Clicked.Add(() => taken += "first");
        // A drop whose tip is already open gets null, not a second tip.
        Assert.Null(Feedback.OnWeaponTips(first));
        Feedback.ExitWeaponTips(first.Guid);
        Feedback.RemoveWeaponTips(first.Guid);

        // The pool hands out the same object again, so the handler added for the first drop must
        // be gone; otherwise the click below would leave "firstsecond".
        Assert.Same(tip, Feedback.OnWeaponTips(second));
        tip.Clicked.Add(() => taken += "second");
        // A late removal for the first drop must not close the tip that now belongs to the second.
        Feedback.RemoveWeaponTips(first.Guid);
        Ticks();
        Assert.True(Feedback.weaponBtn!.Node.Active && tip.Node.Position.X > Screen.Centre.X);
        Click("9002");
        Assert.Equal(("second", false, false), (taken, tip.Node.ActiveInTree, Feedback.weaponBtn.Node.Active));

        Feedback.OnWeaponTips(first);
        // Nothing calls RemoveWeaponTips here: the tip has to notice by itself that its drop is
        // gone.
        first.Node.Destroy();
        Ticks(2);
        Assert.False(tip.Node.ActiveInTree || Feedback.weaponBtn.Node.Active);
    }

    [Fact]
    public void KillNoticesEndByThemselvesEvenIfTheirFighterIsGone()
    {
        var (scores, victim) = (0, new Node("Victim"));
        Events.AddListener<int>(Define.EvtId_EC_RefScores, _ => scores++);
        Feedback.UseKillTips("Ann", "Bob");
        Feedback.UseKillUI();
        Feedback.UseKillUI_EC(Feedback.ActivePos!, Feedback.ActivePos!);
        Feedback.UseKillEff(Me.Node);
        Feedback.UseDeadEff(victim);
        // The victim goes while its death effect is still running, so the effect must get through
        // its remaining time without its node.
        victim.Destroy();
        Assert.Equal("Ann took down Bob", World.Named("killTips/Text")!.Need<Label>().Text);

        Seconds(2.2f);

        // Of the notices started above one reports the score, so the event must come exactly once.
        Assert.Equal(1, scores);
        Assert.All(["killTips", "killUI", "KillRank", "killEff"], name => Assert.Null(World.Named(name)));
    }

    [Fact]
    public void KillLinesCloseTogetherStackAndTheNewestIsOnTop()
    {
        var start = Feedback.ActivePos!.Find("KillTipsPos")!;
        var end = Feedback.ActivePos!.Find("KillTipsNewPos")!.Position;
        string[] victims = ["Bob", "Cid", "Dee", "Eve", "Fay"];
        foreach (var victim in victims)
        {
            Feedback.UseKillTips("Ann", victim);
            Seconds(0.2f);
        }
        var shown = start.Children.Where(line => line.Name == "killTips").ToList();
        // Five lines came 0.2 seconds apart and four are left, so the oldest was removed early to
        // make room.
        Assert.Equal(4, shown.Count);
        Assert.Equal("Ann took down Fay", shown[^1].At("Text").Need<Label>().Text);
        Assert.True(Vector3.Distance(end, shown[^1].Position) < 1);
        var rects = shown.Select(line => line.Rect.OnScreen).ToList();
        // The lines run from oldest to newest, and Y grows downwards: each must end before the
        // next begins, and the oldest must not be pushed above the screen's edge.
        for (var i = 1; i < rects.Count; i++)
            Assert.True(rects[i - 1].Y + rects[i - 1].Height <= rects[i].Y, $"line {i} overlaps the one before it");
        Assert.True(rects[0].Y >= 0, "the oldest line shown went off the screen");

        Seconds(2);
        Assert.Empty(start.Children.Where(line => line.Name == "killTips"));
    }

    [Fact]
    public void PlatesAndMessagesRideOverTheirFighter()
    {
        var rival = Rival(new(4, 0, 2));
        var message = Assets.Make("UI/Prefabs/playInfoMessage", Feedback.ActivePos).Need<InfoMessage>();
        message.ShowInfoMessage(rival.Node, "Ouch", 1, Colour.White, type: 5);
        // Read shortly before the message's one second is up, when its text has moved 40 units
        // from its place.
        Seconds(0.9f);
        var plate = World.Named($"{rival.Guid}UIName")!;
        Vector3 Over(float height) => Camera.Main!.ToScreen(rival.Node.Position + Vector3.Up * height);
        Assert.Equal(rival.MyName, plate.Need<UIName>().nameText.Text);
        Assert.True(Vector3.Distance(Over(3.6f), plate.Position) < 2 && Vector3.Distance(Over(3), message.Node.Position) < 2);
        Assert.Equal(-40, message.messageText.Node.LocalPosition.Y, 0.1);

        Seconds(0.2f);
        // Once free for use, the message must also have its text back at zero, or the next one
        // would begin displaced.
        Assert.Equal((true, false, default), (message.IsCanUse(), message.Node.Active, message.messageText.Node.LocalPosition));
    }

    [Fact]
    public void APlateStaysOnItsFighterThroughAShakeAndHidesUnderThePanels()
    {
        var rival = Rival(new(4, 0, 2));
        Seconds(0.2f);
        var plate = World.Named($"{rival.Guid}UIName")!.Need<UIName>();
        Camera.Main!.Node.TweenShake(3, 1);
        for (var frame = 0; frame < 10; frame++)
        {
            Seconds(0.05f);
            // The expected point is worked out anew through the shaken camera, so a plate that
            // used the camera's place of an earlier moment would drift off its fighter.
            Assert.True(Vector3.Distance(Camera.Main.ToScreen(rival.Node.Position + Vector3.Up * 3.6f), plate.Node.Position) < 2);
        }

        var picture = Camera.Main.PictureSize;
        Assert.True(plate.nameText.Node.Active);
        // The centre is in view. The others fail in turn for lying at 95 percent of the height,
        // left of the picture, just past its far corner and behind the camera, where depth is
        // negative.
        Assert.Equal([true, false, false, false, false],
            new Vector3[] { new(picture / 2, 10), new(picture.X / 2, picture.Y * 0.95f, 10), new(-5, 300, 10), new(picture + Vector2.One, 10), new(picture / 2, -10) }
                .Select(at => UIName.IsInView(at, picture)));
    }

    private static PropBase Drop(int id, float x) =>
        new Node("AK47" + Copier.Suffix) { Position = new(x, 0, 0) }.Add(new PropBase { Guid = id, Enabled = false });

    /// <summary>Runs so many seconds, and answers how often the sound began, counting one that plays already.</summary>
    private static int Starts(Func<bool> isPlaying, float seconds)
    {
        var was = isPlaying();
        var starts = was ? 1 : 0;
        for (var tick = 0; tick < seconds * Clock.TicksPerSecond; tick++)
        {
            Ticks(1);
            var now = isPlaying();
            // A start is a change from silent to playing between two ticks. A sound that begins
            // again with no silent tick between counts once.
            starts += now && !was ? 1 : 0;
            was = now;
        }
        return starts;
    }
}
