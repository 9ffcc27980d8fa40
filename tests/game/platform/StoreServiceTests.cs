/*
 * Tests redeeming gift codes, sharing, and fetching the list of forbidden words, with a local
 * loopback server in place of the real services. Service addresses go into the settings before
 * Boot, and replies are awaited with LoopbackServer.TickUntil because they arrive over a real
 * connection. OpenWindow starts the game, collects the tips shown and opens the gift window, which
 * Redeem then fills in.
 */
using System.Text;
using System.Web;

namespace Holdout.Tests;

public sealed class StoreServiceTests : GameTest
{
    private readonly List<string> tips = [];

    /// <summary>
    /// A null tip stands for success, where gold is paid and the code is marked as used. A page
    /// that is not JSON and a missing reply both end in the no-network tip.
    /// </summary>
    [Theory]
    [InlineData("{\"code\":100,\"msg\":null}", null)]
    [InlineData("{\"code\":104}", "礼包码不存在")]
    [InlineData("{\"code\":999}", "使用礼包码错误：999")]
    [InlineData("<html>", Post.NoNetworkTip)]
    [InlineData(null, Post.NoNetworkTip)]
    public void ACodeIsCheckedByTheServiceAndOnlyASuccessPays(string? reply, string? tip)
    {
        using var server = new LoopbackServer(_ => reply);
        var window = OpenWindow(nameof(Settings.GiftCodeAddress), server.Address);
        var gift = Data.zarnikaJHMDictionary.Values.First();

        // The ampersand and the space would break the form if sent unescaped, so the code must
        // survive the round trip.
        Redeem(window, "A&B 1");
        LoopbackServer.TickUntil(() => !window.Login.Active);

        var form = HttpUtility.ParseQueryString(server.Bodies.Single());
        // Compares the order of the fields as well as their names.
        Assert.Equal("ac ts key gid secure device token", string.Join(' ', form.AllKeys));
        // The token is recomputed from the time stamp that was actually sent and the unescaped
        // code, so it is right whatever the clock said.
        Assert.Equal(("A&B 1", Game.Tools.MD5($"hold{form["ts"]}-A&B 1!")), (form["key"], form["token"]));
        Assert.Equal(tip, tips.SingleOrDefault());
        Assert.Equal((tip is null ? gift.Gold : 0, tip is null), (RecorderCenter.Instance.GetGold(), User.GetJHM(gift.name)));
    }

    [Fact]
    public void TheTestCodeAndSharingEachPayOnce()
    {
        var window = OpenWindow(nameof(Settings.GiftTestCode), "open sesame");
        Assert.Equal("Redeem", window.UseTips.Text);
        // Redeems and shares twice; the total below has room for one gift and one 500 for sharing.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Redeem(window, "open sesame");
            Click("Share");
            Seconds(0.2f);
        }
        Assert.Equal(Data.zarnikaJHMDictionary.Values.First().Gold + 500, RecorderCenter.Instance.GetGold());
        Assert.Contains("Holdout", Device.SharedText);
        Assert.False(window.ForumBtn.Node.Active);
        Assert.Equal("Redeemed", window.UseTips.Text);
    }

    [Fact]
    public void OnlyAGoodWordListIsStoredAndItServesAStartWithoutANetwork()
    {
        // The first reply is a valid list with blank entries between its bars, the second cannot
        // be decoded.
        var replies = new Queue<string>([Convert.ToBase64String(Encoding.UTF8.GetBytes("|rude||坏")), "not Base64!"]);
        var good = replies.Peek();
        using var server = new LoopbackServer(_ => Json.Write(new ZNData { data = replies.Dequeue() }));
        Settings.Current = Settings.Current.With(nameof(Settings.WordListAddress), server.Address);
        Boot();
        // The fetch has to finish even while game time stands still.
        Clock.Scale = 0;
        LoopbackServer.TickUntil(() => Data.FindSensitiveThesaurus("so rude"));
        var again = SDKMgr.Me!.BeginRoutine(Post.Instance.GetSensitiveThesaurus());
        LoopbackServer.TickUntil(() => !again.IsRunning);
        // The undecodable second reply must not have replaced the stored list.
        Assert.Equal(good, Preferences.Text(server.Address));

        Session.Dispose();
        Settings.Current = Settings.Current.With(nameof(Settings.WordListAddress), server.Address);
        // Put in place before the second Boot, which has no network and can get the list only from
        // here.
        Preferences.Set(server.Address, good);
        Device.NetworkReachable = false;
        Boot();
        LoopbackServer.TickUntil(() => Data.FindSensitiveThesaurus("坏人"));
        // A blank entry taken as a word would match any name, so a harmless one has to pass.
        Assert.False(Data.FindSensitiveThesaurus("Robin"));
    }

    private static void Redeem(ZNLB window, string code)
    {
        window.inputField.Text = code;
        Click("Redeem");
    }

    private ZNLB OpenWindow(string setting, string value)
    {
        // Must precede Boot so that the game starts with this value.
        Settings.Current = Settings.Current.With(setting, value);
        Boot();
        Until(() => Scenes.Current?.Index == Define.SceneId_Entry);
        Events.AddListener<string>(Define.EvtId_Main_TipsWindow, tips.Add);
        var window = new Template(() =>
        {
            var screen = new Node("Screen").Add(new UiScreen { Order = 1 }).Node;
            GiftCodeScreen.AddTo(screen, new Node("Gifts", screen).Add<Button>());
            return screen;
        }).Make().GetBelow<ZNLB>()!;
        Ticks();
        Assert.False(window.LBWindow.Active);
        window.OpenLBWindowBtn.Press();
        Seconds(0.5f);
        return window;
    }
}
