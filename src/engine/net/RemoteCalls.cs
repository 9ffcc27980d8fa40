namespace Holdout.Engine;

/// <summary>Declares the remote calls of a class, each as one static field of it. Names go on the wire: they are hashed into the ids.</summary>
/// <remarks>
/// An <c>accepts</c> test is put to whatever arrives from the wire, and a message that fails it is dropped. A <c>judge</c> is put
/// only to a command that a guest sent, on the host, before anything is relayed: it names what is wrong, or answers null.
/// </remarks>
public static class RemoteCalls<TPart> where TPart : NetPart
{
    /// <summary>"Cmd" and the name, with a body that runs on the host.</summary>
    public static RemoteCall<T> Command<T>(
        string name, Sender sender, Action<TPart, T> body, Func<TPart, T, bool>? accepts = null, Func<TPart, T, string?>? judge = null) =>
        Declare(FrameKind.Command, "Cmd" + name, sender, body, accepts, judge);

    /// <summary>"Rpc" and the name, with a body that runs on every peer.</summary>
    public static RemoteCall<T> ClientCall<T>(string name, Action<TPart, T> body, Func<TPart, T, bool>? accepts = null) =>
        Declare(FrameKind.ClientCall, "Rpc" + name, Sender.Host, body, accepts);

    /// <summary>Both: a command that only passes its arguments on to the client call of the same name. Answers the command.</summary>
    public static RemoteCall<T> Relay<T>(
        string name, Sender sender, Action<TPart, T> onEveryPeer, Func<TPart, T, bool>? accepts = null, Func<TPart, T, string?>? judge = null) =>
        Command(name, sender, ClientCall(name, onEveryPeer, accepts).Send, accepts, judge);

    public static RemoteCall<ValueTuple> Relay(string name, Sender sender, Action<TPart> onEveryPeer) =>
        Relay<ValueTuple>(name, sender, (part, _) => onEveryPeer(part));

    private static RemoteCall<T> Declare<T>(
        FrameKind kind, string name, Sender sender, Action<TPart, T> body, Func<TPart, T, bool>? accepts, Func<TPart, T, string?>? judge = null) => new(
        typeof(TPart),
        kind,
        name,
        sender,
        (part, arguments) => body((TPart)part, arguments),
        accepts == null ? null : (part, arguments) => accepts((TPart)part, arguments),
        judge == null ? null : (part, arguments) => judge((TPart)part, arguments));
}

public static class RemoteCalls
{
    public static void Send(this RemoteCall<ValueTuple> call, NetPart part) => call.Send(part, default);
}
