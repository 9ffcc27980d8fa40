namespace Holdout.Game;

public sealed partial class UseBelletFont
{
    private const float EffectSeconds = 2;

    /// <summary>Kill lines on screen at once.</summary>
    private const int MostKillTips = 4;

    /// <summary>From one kill line to the next, in line heights.</summary>
    private const float KillTipSpacing = 1.15f;

    private readonly List<Node> shownKillTips = [];

    /// <summary>
    /// The line that says who killed whom. It comes in on top, and pushes the lines still shown one place on, the way
    /// that it came, so that kills close together can all be read; the oldest leaves early when there are too many.
    /// </summary>
    /// <param name="ownBlast">The victim is the killer. Two fighters may share a name, so only the caller can tell.</param>
    public void UseKillTips(string roleName, string killRoleName, bool ownBlast = false)
    {
        if (!KillTipsPos.Exists() || !NewPos.Exists())
            return;
        shownKillTips.RemoveAll(shown => !shown.Exists());
        if (shownKillTips.Count == MostKillTips)
        {
            var oldest = shownKillTips[0];
            shownKillTips.RemoveAt(0);
            oldest.StopTweens();
            movePool(oldest);
        }
        var line = Take("killTips", KillTips, KillTipsPos);
        // Over the markers at the screen's edge and the other notices that joined this layer after it was built.
        KillTipsPos.MoveToFront();
        line.At("Text").Need<Label>().Text = ownBlast
            ? string.Format(Language.Instance.GetText("KillSelf"), roleName)
            : $"{roleName} {Language.Instance.GetText("Kill")} {killRoleName}";
        var (end, travel, hold) = (NewPos.Position, SecondsIn(KillTipsPos), SecondsIn(NewPos));
        var step = KillTipStep(line, end);
        for (var i = 0; i < shownKillTips.Count; i++)
            shownKillTips[i].TweenPosition(end + step * (shownKillTips.Count - i), travel).Eased(Ease.Linear);
        shownKillTips.Add(line);
        line.TweenPosition(end, travel).Eased(Ease.Linear).Then(() => Tween.Custom(line, hold, _ => { }).Then(() =>
        {
            shownKillTips.Remove(line);
            movePool(line);
        }));
    }

    // One line's height and a gap, from the end point towards the start.
    private Vector3 KillTipStep(Node line, Vector3 end)
    {
        var way = KillTipsPos!.Position - end;
        var along = way.Length() > 0 ? way / way.Length() : -Vector3.UnitY;
        return along * (line.Rect.OnScreen.Height * KillTipSpacing);
    }

    public void UseKillEff(Node rolePos) => ShowEffect("killEff", KillEff, rolePos, 5);

    public void UseDeadEff(Node rolePos) => ShowEffect("DeadEff", DeadEff, rolePos, 1);

    /// <summary>The banner for the main player's kill.</summary>
    public void UseKillUI()
    {
        var banner = Take("killUI", KillUI, Layer);
        banner.TweenY(banner.Position.Y + 300, 0.1f).Eased(Ease.Linear);
        banner.TweenScale(3, 0.2f).Eased(Ease.Linear).Then(() => banner.TweenScale(2, 0.02f).Then(Hold));

        void Hold() => TimerMgr.Instance.SetTimeOut(0.2f, () =>
        {
            if (banner.Exists())
                banner.TweenScale(1, 0.1f).Then(() => movePool(banner));
        });
    }

    /// <summary>The last-one-standing badge, which flies to the score and then has it refreshed.</summary>
    public void UseKillUI_EC(Node insPos, Node movePos)
    {
        var badge = Take("KillRank", KillRank, insPos);
        badge.Active = true;
        badge.TweenY(badge.Position.Y + 100, 0.5f);
        badge.TweenScale(8, 0.35f).Then(() =>
        {
            badge.TweenPosition(movePos.Position, 0.3f);
            badge.TweenScale(3, 0.2f).Then(Arrive);
        });

        void Arrive()
        {
            // Its flight outlasts the scaling, and must not go on in the next badge.
            badge.StopTweens();
            badge.Active = false;
            movePool(badge);
            EventCenter.Instance.SendEvent(Define.EvtId_EC_RefScores, FightingObjectsManager.Instance.GetMainScores());
        }
    }

    private static float SecondsIn(Node marker) => Util.Float(marker.Need<Label>().Text);

    private void ShowEffect(string name, Template? template, Node fighter, float scale)
    {
        var effect = Take(name, template, fighter);
        effect.Scale = new(scale);
        effect.Active = false;
        effect.Active = true;
        TimerMgr.Instance.SetTimeOut(EffectSeconds, () =>
        {
            effect.Active = false;
            movePool(effect);
        });
    }
}
