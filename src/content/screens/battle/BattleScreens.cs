namespace Holdout.Content;

/// <summary>Everything on a fight's HUD but the controls: status, clock, ranking, notices, the pause panel and the result.</summary>
public static class BattleScreens
{
    public static void Register(Catalog catalog) => catalog.Template("UI/Prefabs/HpBar_Enemy", BattleNotices.HealthBar);

    /// <summary>Call it last, so that the dialogs lie over the controls. The story's result screen belongs to its scenes.</summary>
    public static void AddTo(Node hud, GameMode mode)
    {
        var root = hud.Need<UIFighting>();
        BattleNotices.AddMessages(root.tr);
        BattleNotices.AddBlindness(root.tr);
        StatusPanels.AddStatus(hud, root.tr, mode);
        StatusPanels.AddItems(hud);
        if (mode == GameMode.GrabPoints)
        {
            ScorePanels.AddClock(hud);
            ScorePanels.AddLiveRanking(hud);
            root.no1list = BattleNotices.AddLeaderMarkers(hud, root.tr);
        }
        else if (mode.IsLastOneStanding)
        {
            ScorePanels.AddSurvivors(hud, root.tr);
            ScorePanels.AddHonourTable(hud);
            BattleNotices.AddDownNotice(root.tr);
        }

        // The big map lies over the HUD's panels, and under the tutorial's masks and the dialogs.
        hud.At("BigMap").MoveToFront();
        if (mode != GameMode.GrabPoints && !mode.IsLastOneStanding)
            TutorialMasks.AddTo(hud);

        BattleDialogs.AddReviveOffer(hud);
        BattleDialogs.AddPausePanel(hud);
        if (mode == GameMode.GrabPoints)
            ResultScreens.AddGrabPoints(hud);
        else if (mode.IsLastOneStanding)
            ResultScreens.AddLastOneStanding(hud, root.tr);
    }

    /// <summary>A dark plate over the world, lighter than a panel.</summary>
    internal static Picture AddPlate(this Perishable parent, string name) => parent.AddShape(name, Shapes.Plate, Theme.Slate.WithAlpha(0.82f));

    /// <summary>A group over the whole screen that waits at an offset, and slides home when its tween is played.</summary>
    internal static PreparedTween AddSlide(this Perishable parent, string name, float x, float y)
    {
        var group = parent.AddGroup(name);
        group.Rect.Offset = new(x, y);
        return group.Add(new PreparedTween { Channel = WidgetTweens.Offset, Seconds = 0.35f, Ease = Ease.SteepOut, Unscaled = true });
    }
}
