/*
 * Takes a free message from the pool for each event or direct call of showInfo, and gives it the
 * text of txtId with temp appended.
 */
namespace Holdout.Game;

/// <summary>Shows a word such as "Miss" over a character.</summary>
public sealed class PlayerInfoManager : MessageBoard
{
    public void showInfo(Node tr, string txtId, string temp, float time, Colour color, int type) =>
        TakeMessage().ShowInfoMessage(tr, TextOf(txtId) + temp, time, color, type);

    protected override void addEventListener() => Listen<MessagInfoParams>(Define.EvtId_ShowMessage_0o, args =>
        showInfo(args.transform, args.txtId, args.temp, args.showTime, args.showColor, args.type));

    protected override void bindUIListener() => ifms.ForEach(message => message.Node.Active = false);

    /// <summary>
    /// An inactive node marks a free message, which is why bindUIListener switches the existing
    /// ones off.
    /// </summary>
    protected override bool IsFree(InfoMessage message) => !message.Node.Active;
}
