namespace Holdout.Game;

/// <summary>Hold to strike with the melee weapon.</summary>
public sealed class F_MeleeBtn() : HoldButton("Melee")
{
    protected override void Apply(OrvPlayer player, bool announce)
    {
        if (!isDown)
        {
            player.StopMeleeAtk();
            return;
        }
        EventCenter.Instance.SendEvent(Define.EvtId_Plot_Btn_Melee);
        player.StartMeleeAtk(false);

        // The tutorial step that this press completes may have forbidden the controls: one stroke, then, and no combo.
        if (!isDown)
            player.StopMeleeAtk();
    }
}
