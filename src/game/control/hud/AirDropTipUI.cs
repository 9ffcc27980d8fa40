/*
 * Answers EvtId_ShowDrone with a notice that lasts 6.5 seconds. eh_ShowTip plays the sound and
 * types the text, while TextClose runs beside it to fade and hide the label. Both rely on the
 * sound and text that bindUIListener prepares.
 */
namespace Holdout.Game;

/// <summary>The notice of an air drop: a sound, and a text that is typed in and fades. A new drop starts it afresh.</summary>
public sealed class AirDropTipUI : BaseUI
{
    private const float TypingSeconds = 1.5f;
    private const float SecondsToFade = 5;
    private const float FadeSeconds = 1.5f;

    public Label message = null!;
    public Colour startColor, endColor;

    private SoundSource? airDropTipSound;
    private string msgContent = "";

    protected override void addEventListener() => EventCenter.Instance.AddListener(Define.EvtId_ShowDrone, eh_ShowTip);

    protected override void removeEventListener() => EventCenter.Instance.RemoveListener(Define.EvtId_ShowDrone, eh_ShowTip);

    protected override void bindUIListener()
    {
        airDropTipSound = SoundEffects.Make("SFX_Battle_Supply_Renewal_pfb", Node);
        message.Text = "";
        msgContent = Language.Instance.GetText("AirdropSuply");
    }

    protected override void SwitchedOff() => EndAllRoutines();

    private void eh_ShowTip()
    {
        // The pending close and the running tweens are stopped separately; either one left over
        // would fade or blank the new notice.
        EndAllRoutines();
        Tween.StopAll(message);
        airDropTipSound.PlayEffect();
        (message.Node.Active, message.Colour, message.Text) = (true, startColor, "");
        message.TweenTyping(msgContent, TypingSeconds);
        BeginRoutine(TextClose());
    }

    private IEnumerator<Wait> TextClose()
    {
        // Counted from the start of typing, so the full text stands for 3.5 seconds before it
        // fades.
        yield return Wait.Seconds(SecondsToFade);
        message.TweenColour(endColor, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        (message.Node.Active, message.Text) = (false, "");
    }
}
