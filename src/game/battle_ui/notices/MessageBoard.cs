namespace Holdout.Game;

/// <summary>A pool of floating messages that grows when all are busy.</summary>
public abstract class MessageBoard : BattlePanel
{
    public List<InfoMessage> ifms = [];

    protected abstract bool IsFree(InfoMessage message);

    protected InfoMessage TakeMessage()
    {
        var message = ifms.Find(IsFree);
        if (message == null)
            ifms.Add(message = Assets.Make(Define.P_UIPrefab + "playInfoMessage", Node).Need<InfoMessage>());
        message.Node.Active = true;
        return message;
    }
}
