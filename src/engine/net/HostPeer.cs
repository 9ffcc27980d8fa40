namespace Holdout.Engine;

/// <summary>The machine that runs the room and plays in it too. It holds one set of objects, as server and as player.</summary>
internal sealed class HostPeer : Peer
{
    /// <summary>No honest command comes near it, and whatever is relayed still fits a frame.</summary>
    private const int LongestCommand = 1024;

    private readonly List<Member> members = [];
    private readonly WireWriter ownCalls = new();
    private readonly WireReader backlogReader = new();
    private uint lastId;

    /// <summary>Counts the changes of scene, so that a late report of an earlier one is not taken for the present.</summary>
    private uint sceneNumber;
    private int sceneChangedAt;
    private int nextTally;

    public HostPeer(Room room, Transport transport)
        : base(room, transport)
    {
        transport.Doorkeeper = Consider;
        transport.Opened += Admit;
        transport.Closed += (connection, _) => Dismiss(MemberOf(connection));
        transport.Received += Read;
    }

    public bool IsClosed { get; set; }
    public bool IsInMatch { get; private set; }
    public bool IsEveryoneLoaded => members.TrueForAll(static member => member.IsLoaded);

    /// <summary>Every message of a guest's that was dropped, since hosting began.</summary>
    public long DroppedMessages { get; private set; }

    /// <summary>The guests that it sent away, since hosting began.</summary>
    public int SentAway { get; private set; }

    public override void Pump()
    {
        if (!IsConnected)
        {
            IsConnected = true;
            Log.Guard(Room.Joined);
            Admit(null);
        }
        base.Pump();
        foreach (var member in members)
            WorkThrough(member);
        RunOwnCalls();
        SendUpdates();
        Oversee();
    }

    /// <summary>True for the host's own, and for what no guest stands for.</summary>
    public bool HasLoaded(Networked thing) => GuestFor(thing) is not { IsLoaded: false };

    /// <summary>The host's own, and what no guest stands for, have loaded the scene since it changed.</summary>
    public int? LoadedAt(Networked thing) => GuestFor(thing) is { } member ? member.LoadedAt : sceneChangedAt;

    /// <summary>Sends away the guest that the object stands for, which then goes as if it had vanished.</summary>
    public void Expel(Networked thing, Refusal why, string reason)
    {
        if (GuestFor(thing) is { IsSentAway: false } member)
            SendAway(member, why, $"{Room.NameOf(member.Slot)} is sent away: {reason}.");
    }

    public override void SendCall(RemoteCall call, Networked target, ReadOnlySpan<byte> frame)
    {
        ownCalls.Bytes(frame);
        SendAbout(target, frame);
    }

    public void Share(Networked thing)
    {
        Enter(thing, new NetId(++lastId));
        foreach (var member in members.Where(member => member.IsLoaded))
            Introduce(thing, member);
    }

    public override void Withdraw(Networked thing)
    {
        base.Withdraw(thing);
        var frame = BeginFrame(FrameKind.Withdraw).Put(thing.Id).EndFrame();
        foreach (var member in members)
        {
            if (member.Known.Remove(thing))
                member.Connection?.Send(frame);
        }
    }

    public void ChangeScene(string scene)
    {
        IsClosed = IsInMatch = scene == Room.PlayScene;
        sceneChangedAt = Clock.Ticks;
        var frame = BeginFrame(FrameKind.ChangeScene).Put((++sceneNumber, scene)).EndFrame();
        foreach (var member in members)
        {
            (member.IsLoaded, member.LoadedAt, member.Player) = (false, null, null);

            // What it sent about the old scene is no longer of use.
            member.Backlog.Clear();

            // The others go with the old scene, on each peer by itself.
            member.Known.RemoveWhere(thing => thing.Node.Get<RoomSlot>() == null);
            member.Connection?.Send(frame);
        }
        Load(scene);
    }

    protected override void SceneLoaded()
    {
        Placed.ForEach(Share);
        CatchUp(MemberOf(null));
    }

    protected override void Handle(FrameKind kind, WireReader frame, Connection? sender)
    {
        if (sender == null)
        {
            // An object may have gone since the host sent its own call about it, as a guest's that was sent away.
            var address = frame.Get<(uint Call, NetId Id)>();
            if (!Objects.ContainsKey(address.Id))
                return;
            var (call, part) = Address(kind, address);
            call.Receive(part, frame);
        }
        else if (kind == FrameKind.Command)
        {
            Queue(MemberOf(sender), frame);
        }
        else if (kind != FrameKind.SceneLoaded)
        {
            throw new BadMessageException($"a guest may not send a frame of kind {kind}");
        }
        else if (frame.GetLast<uint>() == sceneNumber && AwaitedScene == null && MemberOf(sender) is { IsLoaded: false } member)
        {
            CatchUp(member);
        }
    }

    protected override void Dropped(Connection? sender, BadMessageException bad)
    {
        if (GuestOf(sender) is not { } member)
            base.Dropped(sender, bad);
        else if (bad.IsLate)
            Tally(member.Late, bad.Message);
        else
            Tally(member.Refused, bad.Message);
    }

    private void Tally(Member.Drops drops, string why)
    {
        DroppedMessages++;
        drops.First ??= why;
        drops.Count++;
    }

    /// <summary>
    /// Says once a second how much each guest had dropped, and sends away one that has not loaded the scene in time: what it
    /// sends meanwhile does not count.
    /// </summary>
    private void Oversee()
    {
        foreach (var member in members)
        {
            if (Room.CommandsPerTick is { } perTick)
                member.Budget = Math.Min(Room.CommandBurst, member.Budget + perTick);
            if (member is { Connection: not null, IsLoaded: false, IsSentAway: false } && Clock.Ticks - sceneChangedAt >= Room.StepTicks)
                SendAway(member, Refusal.Silent, $"{Room.NameOf(member.Slot)} is sent away: it has not loaded the scene in {Room.StepSeconds} s.");
        }
        if (Clock.Ticks < nextTally)
            return;
        nextTally = Clock.Ticks + Clock.TicksPerSecond;
        foreach (var member in members)
        {
            if (member.Refused.Take() is var (count, first))
                Log.Warning($"{count} messages from {Room.NameOf(member.Slot)} were dropped in the last second; the first: {first}.");
            if (member.Late.Take() is var (lateCount, firstLate))
                Log.Info($"{lateCount} messages from {Room.NameOf(member.Slot)} came too late in the last second, and were let go; the first: {firstLate}.");
        }
    }

    /// <summary>It goes when the transport says so, a moment later, as a guest that vanished does.</summary>
    private void SendAway(Member member, Refusal why, string notice)
    {
        Log.Warning(notice);
        SentAway++;
        member.IsSentAway = true;
        member.Connection!.Close(why);
    }

    private Member? GuestOf(Connection? connection)
    {
        foreach (var member in members)
        {
            if (connection != null && member.Connection == connection)
                return member;
        }
        return null;
    }

    private Member? GuestFor(Networked thing)
    {
        foreach (var member in members)
        {
            if (member.Connection != null && (member.Slot == thing || member.Player == thing))
                return member;
        }
        return null;
    }

    private Member MemberOf(Connection? connection)
    {
        foreach (var member in members)
        {
            if (member.Connection == connection)
                return member;
        }
        throw new InvalidOperationException("The connection is not in the room.");
    }

    private Refusal Consider(string key) =>
        key != Room.Version ? Refusal.OtherVersion
        : IsClosed ? Refusal.MatchUnderWay
        : members.Count >= Room.MaxPlayers ? Refusal.RoomFull
        : Refusal.None;

    private void Admit(Connection? connection)
    {
        var slot = Assets.Make(Room.SlotTemplate).Need<RoomSlot>();
        slot.Number = (byte)Enumerable.Range(0, Room.MaxPlayers).First(number => !Slots.Exists(taken => taken.Number == number));
        var member = new Member(connection, slot.Identity) { Budget = Room.CommandBurst };
        members.Add(member);
        Share(slot.Identity);
        CatchUp(member);
    }

    /// <summary>Its slot and its player object go; whatever else it had made stays.</summary>
    private void Dismiss(Member member)
    {
        members.Remove(member);
        foreach (var thing in new[] { member.Player, member.Slot }.OfType<Networked>())
        {
            Withdraw(thing);
            thing.Node.Destroy();
        }
    }

    /// <summary>A peer is in the room's scene: it gets its player object, if there is a match, and then every object.</summary>
    private void CatchUp(Member member)
    {
        if (IsInMatch)
            Share(member.Player = Assets.Make(Room.PlayerTemplate).Need<Networked>());
        (member.IsLoaded, member.LoadedAt) = (true, Clock.Ticks);
        foreach (var thing in Objects.Values.ToArray())
            Introduce(thing, member);
    }

    private void Introduce(Networked thing, Member member)
    {
        var standsForMember = thing == (member.Player ?? member.Slot);
        if (member.Connection is not { } connection)
        {
            if (standsForMember)
                thing.MakeOwn();
            return;
        }
        var isPlaced = thing.Template.Length == 0;
        var source = isPlaced ? Placed.IndexOf(thing) : Room.SharedTemplates.IndexOf(thing.Template);
        if (source < 0)
            throw new InvalidOperationException($"Guests cannot build \"{thing.Node.Path}\": it is neither of the scene nor of a shared template.");
        var frame = BeginFrame(FrameKind.Introduce).Put((thing.Id, isPlaced, source, standsForMember, thing.Node.Position, thing.Node.Angles));
        thing.WriteState(frame, isUpdate: false);
        connection.Send(frame.EndFrame());
        member.Known.Add(thing);
    }

    /// <summary>A guest's commands wait in its backlog, in the order they came, until the host works through them.</summary>
    private void Queue(Member member, WireReader frame)
    {
        if (member.IsSentAway)
            return;
        if (Room.CommandsPerTick != null)
        {
            if (member.Budget < 1)
            {
                Tally(member.Refused, $"more than {Room.CommandsPerTick} commands a tick");
                return;
            }
            member.Budget--;
        }
        if (frame.Left > LongestCommand)
            throw new BadMessageException($"a command of {frame.Left} bytes is too long");
        var command = frame.Rest;
        var address = frame.Get<(uint Call, NetId Id)>();

        // Until a guest has loaded the new scene it speaks of the one it is leaving, whose objects are gone or going.
        if (!member.IsLoaded && address.Id != member.Slot.Id)
            return;
        if (member.Backlog.Count >= Room.CommandBurst)
            throw new BadMessageException($"more than {Room.CommandBurst} of its commands wait to be worked through");
        member.Backlog.Add(command, isStep: address.Call == Room.StepReport?.Id);
    }

    /// <summary>
    /// Works through a guest's backlog as far as the steps that it may play in this tick: a command waits behind the report
    /// of a step that is not yet due, so that what the guest did after that step is judged after it, in a later tick.
    /// </summary>
    private void WorkThrough(Member member)
    {
        var steps = 0;
        while (member.Backlog.Count > 0 && Net.Peer == this && !member.IsSentAway)
        {
            if (member.Backlog.IsFirstStep && ++steps > Room.StepsPerTick)
                return;

            // The reader keeps a copy, so that the command may go from the backlog before it runs.
            backlogReader.Open(member.Backlog.First);
            member.Backlog.RemoveFirst();
            try
            {
                backlogReader.NextFrame();
                Obey(member, backlogReader.Get<(uint Call, NetId Id)>(), backlogReader);
            }
            catch (BadMessageException bad)
            {
                Dropped(member.Connection, bad);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    private void Obey(Member member, (uint Call, NetId Id) address, WireReader frame)
    {
        if (!member.IsLoaded && address.Id != member.Slot.Id)
            return;
        var (call, part) = Address(FrameKind.Command, address);
        if (call.Sender != Sender.Owner)
            throw new BadMessageException($"only the host sends {call.Name}");
        if (part.Identity != member.Slot && part.Identity != member.Player)
            throw new BadMessageException($"{call.Name} came for object {part.Id}, which is not the sender's");
        call.Receive(part, frame);
    }

    private void RunOwnCalls()
    {
        while (ownCalls.Length > 0 && Net.Peer == this)
        {
            // Clearing leaves the bytes in place, and reading begins with a copy of them.
            var calls = ownCalls.Written;
            ownCalls.Clear();
            Read(null, calls);
        }
    }

    private void SendUpdates()
    {
        for (var i = 0; i < Objects.Count; i++)
        {
            if (Objects.GetAt(i).Value is not { IsDue: true } thing)
                continue;
            var frame = BeginFrame(FrameKind.StateUpdate).Put(thing.Id);
            thing.WriteState(frame, isUpdate: true);
            SendAbout(thing, frame.EndFrame());
        }
    }

    private void SendAbout(Networked thing, ReadOnlySpan<byte> frame)
    {
        foreach (var member in members)
        {
            if (member.IsLoaded && member.Known.Contains(thing))
                member.Connection?.Send(frame);
        }
    }

    private sealed class Member(Connection? connection, Networked slot)
    {
        /// <summary>Null for the host's own player.</summary>
        public Connection? Connection => connection;
        public Networked Slot => slot;
        public Networked? Player { get; set; }
        public bool IsLoaded { get; set; }
        public int? LoadedAt { get; set; }

        /// <summary>Its commands that the host has yet to work through, each a frame.</summary>
        public Backlog Backlog { get; } = new();
        public HashSet<Networked> Known { get; } = [];

        /// <summary>How many more commands it may send now.</summary>
        public int Budget { get; set; }
        public Drops Refused { get; } = new();

        /// <summary>What it sent before it could know that the host had moved on.</summary>
        public Drops Late { get; } = new();
        public bool IsSentAway { get; set; }

        /// <summary>How many were dropped since this was last said, and the reason for the first.</summary>
        public sealed class Drops
        {
            public int Count { get; set; }
            public string? First { get; set; }

            /// <summary>The count and the first, if there were any; and a fresh start.</summary>
            public (int Count, string First)? Take()
            {
                if (Count == 0)
                    return null;
                var taken = (Count, First!);
                (Count, First) = (0, null);
                return taken;
            }
        }
    }
}
