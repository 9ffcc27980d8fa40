namespace Holdout.Engine;

/// <summary>Declares the remote calls of a class, each as one static field of it. Names go on the wire: they are hashed into the ids.</summary>
/// <remarks>An <c>accepts</c> test is put to whatever arrives from the wire, and a message that fails it is dropped.</remarks>
public static class RemoteCalls<TPart> where TPart : NetPart
{
    /// <summary>"Cmd" and the name, with a body that runs on the host.</summary>
    public static RemoteCall<T> Command<T>(string name, Sender sender, Action<TPart, T> body, Func<TPart, T, bool>? accepts = null) =>
        Declare(FrameKind.Command, "Cmd" + name, sender, body, accepts);

    /// <summary>"Rpc" and the name, with a body that runs on every peer.</summary>
    public static RemoteCall<T> ClientCall<T>(string name, Action<TPart, T> body, Func<TPart, T, bool>? accepts = null) =>
        Declare(FrameKind.ClientCall, "Rpc" + name, Sender.Host, body, accepts);

    /// <summary>Both: a command that only passes its arguments on to the client call of the same name. Answers the command.</summary>
    public static RemoteCall<T> Relay<T>(string name, Sender sender, Action<TPart, T> onEveryPeer, Func<TPart, T, bool>? accepts = null) =>
        Command(name, sender, ClientCall(name, onEveryPeer, accepts).Send, accepts);

    public static RemoteCall<ValueTuple> Relay(string name, Sender sender, Action<TPart> onEveryPeer) =>
        Relay<ValueTuple>(name, sender, (part, _) => onEveryPeer(part));

    private static RemoteCall<T> Declare<T>(FrameKind kind, string name, Sender sender, Action<TPart, T> body, Func<TPart, T, bool>? accepts) => new(
        typeof(TPart),
        kind,
        name,
        sender,
        (part, arguments) => body((TPart)part, arguments),
        accepts == null ? null : (part, arguments) => accepts((TPart)part, arguments));
}

public static class RemoteCalls
{
    public static void Send(this RemoteCall<ValueTuple> call, NetPart part) => call.Send(part, default);
}
