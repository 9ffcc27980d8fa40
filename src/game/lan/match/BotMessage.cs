namespace Holdout.Game;

/// <summary>One kind of message about a bot.</summary>
/// <param name="NumberOf">Finds the bot's net number among the arguments.</param>
public sealed record BotMessage<T>(RemoteCall<T> Command, Func<T, int> NumberOf)
{
    /// <summary>To save traffic it is sent only while a guest's fighter is near the bot.</summary>
    public bool NeedsAudience { get; init; }

    /// <summary>Does nothing on a guest, whose replays announce again what it has just been told.</summary>
    public void Send(T arguments)
    {
        if (!Net.IsHost || NetAIPlayer_Manager.instance is not { } manager || !manager.allNetAIPlayer.TryGetValue(NumberOf(arguments), out var bot))
            return;
        if (!NeedsAudience || bot.Need<SyncPosRot_AI>().setSend)
            Command.Send(manager, arguments);
    }
}
