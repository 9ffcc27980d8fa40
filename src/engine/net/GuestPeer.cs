/*
 * Runs the joining side of a room over one connection to the host: calls about its own objects go
 * out, and incoming frames introduce, update, call or remove objects here. An object becomes known
 * under its id through an Introduce frame, and later frames look it up by that id. A ChangeScene
 * frame stores the host's scene number before loading starts, and the same number goes back once
 * the scene is loaded.
 */
using System.Net;

namespace Holdout.Engine;

/// <summary>A machine that has joined another's room, or is asking to.</summary>
internal sealed class GuestPeer : Peer
{
    private readonly Connection host;
    private uint sceneNumber;

    public GuestPeer(Room room, Transport transport, IPEndPoint address)
        : base(room, transport)
    {
        // The handlers are attached before the call goes out, so that no event it leads to is
        // missed.
        transport.Opened += _ => Arrive();
        transport.Closed += (_, refusal) => Depart(refusal);
        transport.Received += Read;
        host = transport.Call(address, room.Version);
    }

    public override void SendCall(RemoteCall call, Networked target, ReadOnlySpan<byte> frame)
    {
        if (target.IsOwn)
            host.Send(frame);
        else
            Log.Warning($"{call.Name} was not sent: object {target.Id} is not this machine's.");
    }

    /// <summary>
    /// The host ignores a report whose number is not its current one, so a late report of an
    /// earlier scene does no harm.
    /// </summary>
    protected override void SceneLoaded() => host.Send(BeginFrame(FrameKind.SceneLoaded).Put(sceneNumber).EndFrame());

    protected override void Handle(FrameKind kind, WireReader frame, Connection? sender)
    {
        switch (kind)
        {
            case FrameKind.ClientCall or FrameKind.Command:
                var (call, part) = Address(kind, frame);
                call.Receive(part, frame);
                break;
            case FrameKind.StateUpdate:
                Known(frame.Get<NetId>()).ReadState(frame, isUpdate: true);
                break;
            case FrameKind.Introduce:
                Meet(frame);
                break;
            case FrameKind.Withdraw:
                var gone = Known(frame.GetLast<NetId>());
                Withdraw(gone);
                gone.Node.Destroy();
                break;
            case FrameKind.ChangeScene:
                (sceneNumber, var scene) = frame.GetLast<(uint, string)>();
                Load(scene == Room.PlayScene || scene == Room.LobbyScene ? scene : throw new BadMessageException("the room has no such scene"));
                break;
            default:
                throw new BadMessageException($"a host may not send a frame of kind {kind}");
        }
    }

    private Networked Known(NetId id) => Objects.GetValueOrDefault(id) ?? throw new BadMessageException($"there is no object {id}");

    private void Arrive()
    {
        IsConnected = true;
        Log.Guard(Room.Joined);
    }

    private void Depart(Refusal refusal)
    {
        // Closing before the connection ever opened means the host turned this machine away.
        Log.Guard(IsConnected ? () => Room.HostLost(refusal) : () => Room.TurnedAway(refusal));
        if (Net.Peer == this)
            Room.Stop();
    }

    /// <summary>A slot is introduced again after each change of scene, with whatever happened to it meanwhile.</summary>
    private void Meet(WireReader frame)
    {
        var (id, isPlaced, source, isOwn, position, angles) = frame.Get<(NetId, bool, int, bool, Vector3, Vector3)>();
        if (!Objects.TryGetValue(id, out var thing))
        {
            // The source is an index into a list that must have the same order on both machines: a
            // placed object with source 3 is Placed[3]. An index out of range gives null, which is
            // rejected below like an object already shared.
            thing = isPlaced ? Placed.ElementAtOrDefault(source) : Build(source, position, angles);
            if (id.IsNone || thing is not { IsShared: false })
                throw new BadMessageException($"object {id} cannot be made here");
            Enter(thing, id);
        }
        thing.ReadState(frame, isUpdate: false);
        // The host sets this for the guest's player object, or for its slot while it has no
        // player.
        if (isOwn)
            thing.MakeOwn();
    }

    private Networked? Build(int template, Vector3 position, Vector3 angles) => Room.SharedTemplates.ElementAtOrDefault(template) is { } path
        ? Assets.Template(path)?.Make(position, Quaternion.FromAngles(angles)).Need<Networked>()
        : null;
}
