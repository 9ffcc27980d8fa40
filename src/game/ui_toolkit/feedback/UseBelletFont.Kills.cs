namespace Holdout.Game;

public sealed partial class UseBelletFont
{
    private const float EffectSeconds = 2;

    /// <summary>The line that says who killed whom.</summary>
    public void UseKillTips(string roleName, string killRoleName)
    {
        if (!KillTipsPos.Exists() || !NewPos.Exists())
            return;
        var line = Take("killTips", KillTips, KillTipsPos);
        // The names are all that reaches a LAN peer, so a fighter's own blast is known by them.
        line.At("Text").Need<Label>().Text = roleName == killRoleName
            ? string.Format(Language.Instance.GetText("KillSelf"), roleName)
            : $"{roleName} {Language.Instance.GetText("Kill")} {killRoleName}";
        var (end, hold) = (NewPos.Position, SecondsIn(NewPos));
        line.TweenPosition(end, SecondsIn(KillTipsPos)).Eased(Ease.Linear)
            .Then(() => line.TweenPosition(end, hold).Then(() => movePool(line)));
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
