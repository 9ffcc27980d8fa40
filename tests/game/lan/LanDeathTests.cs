namespace Holdout.Tests;

/// <summary>A player whose fighter falls in a LAN match, which goes on for the others while it watches one of them.</summary>
public sealed class LanDeathTests : ArenaTest
{
    [Fact]
    public void TheFallenPlayerIsToldItsPlaceWatchesAPeerAndEarnsNoMoreHonourAsOthersFall()
    {
        EnterArena(GameMode.EatingChicken);
        var rivals = Enumerable.Range(1, 4).Select(i => Rival(new(3 * i, 0, 0))).ToArray();
        var peer = rivals[^1];
        Fight.netPlayerListAdd(peer);
        // The host's own fall, which the host decides at once; a guest's comes from the host and takes the same road from there.
        Events.SendEvent(Define.Set_IsWlan, true);
        Events.SendEvent(Define.Set_IsServer, true);
        var notice = World.First<DownNotice>()!;
        var status = World.First<UIMyInfo>()!;
        var earned = World.First<UIRealtimeRank_EatingChicken>()!.myScores;
        var controls = World.First<UIFighting>()!.controls!;

        Kill(Me, rivals[0]);
        Ticks();

        Assert.True(notice.band.ActiveInTree);
        Assert.Equal(string.Format(Language.Instance.GetText("NO"), 5), notice.place.Text);
        Assert.Same(peer.Node, Camera.Main!.Node.Need<FollowPlayer>().playerTr);
        Assert.False(controls.ActiveInTree);
        Assert.Equal(string.Format(Language.Instance.GetText("Battle_Watching"), peer.MyName), status.watching!.Text);

        Assert.True(peer.OnDamage(rivals[0].Guid, peer.Hp / 2, false));
        Seconds(2.5f);
        Assert.Equal(peer.HpFill, status.hpFill.Fill, 3);
        Assert.InRange(peer.HpFill, 0.4f, 0.6f);

        // Two more fall: the survivors would now be worth a place bonus, but the fallen player's place was settled at its fall.
        var before = earned.Text;
        Kill(rivals[1], rivals[0]);
        Kill(rivals[2], rivals[0]);
        Seconds(2);
        Assert.Equal((before, 5), (earned.Text, Fight.MainPlace));
        Until(() => !notice.band.ActiveInTree, 10);
    }
}
