namespace Holdout.Game;

/// <summary>Shows what has been picked up, rising over the one who took it.</summary>
public sealed class PickInfoManager : MessageBoard
{
    protected override void addEventListener() => Listen<MessagInfoParams>(Define.EvtId_ShowMessage2_0o, args =>
        TakeMessage().ShowInfoMessage2(args.transform, TextOf(args.txtId) + args.temp, args.showTime, args.showColor));

    protected override void bindUIListener()
    {
        foreach (var message in ifms)
        {
            message.Node.Active = true;
            message.ClearText();
        }
    }

    protected override bool IsFree(InfoMessage message) => message.IsCanUse();
}
