/*
 * Pins the LAN protocol to exact values: call ids, the commands open to guests, the bytes of
 * profiles and slots, and the reading of names and room texts that come from elsewhere. Byte tests
 * go through Body, which writes into a frame and strips its header, and Reader, which wraps a body
 * in a frame again and opens it. Profile tests start from SoundProfile and vary it with Changed,
 * so a failure points at the altered field. Tests that need the game's tables or texts call Boot
 * first; the others work on plain values.
 */
using System.Runtime.CompilerServices;

namespace Holdout.Tests;

/// <summary>What travels between the machines of a LAN match, byte by byte, and who may send it.</summary>
public sealed class LanMessageTests : GameTest
{
    /// <summary>
    /// The classes whose calls are checked here. A class missing from this list is filtered out of
    /// Calls, so its commands would escape the guest check.
    /// </summary>
    private static readonly Type[] NetworkedClasses =
        [typeof(WLanGamePlayer), typeof(NetAIPlayer_Manager), typeof(SyncPosRot), typeof(SyncPosRot_AI), typeof(LobbyPlayer)];

    /// <summary>What a guest may ask of the host. Whatever else arrives from a guest is dropped.</summary>
    private static readonly string[] GuestCommands =
    [
        "WLanGamePlayer.CmdSyncPlayerData", "WLanGamePlayer.CmdInstRole", "WLanGamePlayer.CmdAniFloat", "WLanGamePlayer.CmdAniBool",
        "WLanGamePlayer.CmdAniTrigger", "WLanGamePlayer.CmdChangeState", "WLanGamePlayer.CmdNeedRun", "WLanGamePlayer.CmdShot",
        "WLanGamePlayer.CmdChangeWeapon", "WLanGamePlayer.CmdStartMeleeAtk", "WLanGamePlayer.CmdStopMeleeAtk", "WLanGamePlayer.CmdReload",
        "WLanGamePlayer.CmdUseDrug", "WLanGamePlayer.CmdUseDrink", "WLanGamePlayer.CmdTookAmmo", "WLanGamePlayer.CmdTookGun", "WLanGamePlayer.CmdReadyGrenade", "WLanGamePlayer.CmdStopGrenade",
        "WLanGamePlayer.CmdUseGrenade", "WLanGamePlayer.CmdTarger", "WLanGamePlayer.CmdCloseTarger", "WLanGamePlayer.CmdAutoEmit",
        "WLanGamePlayer.CmdChangeWeapon_Client", "WLanGamePlayer.CmdClearClientHP", "WLanGamePlayer.CmdCloseInvincible_Var",
        "WLanGamePlayer.CmdEatingChicken_ReadyFight", "WLanGamePlayer.Cmd_StartParachute", "WLanGamePlayer.CmdIningJS",
        "SyncPosRot.CmdProvidePositionToServer", "SyncPosRot.CmdSendRot",
        "LobbyPlayer.CmdReady", "LobbyPlayer.CmdInfo", "LobbyPlayer.CmdSetReadyForFalse", "LobbyPlayer.CmdOpenBtnBool",
        "LobbyPlayer.CmdOpenBtnBool02", "LobbyPlayer.CmdOpenBtnBool03_02",
    ];

    public LanMessageTests()
    {
        // Naming a type with typeof does not run its static initialiser, and the calls are looked
        // up in the shared RemoteCall.All. Running the initialisers first keeps the result
        // independent of which test comes first; the runtime runs each only once.
        foreach (var type in NetworkedClasses)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }

    /// <summary>
    /// Filtered afresh on each use, since RemoteCall.All may also hold calls declared by classes
    /// outside the list.
    /// </summary>
    private static List<RemoteCall> Calls => [.. RemoteCall.All.Where(call => NetworkedClasses.Contains(call.Declarer))];

    /// <summary>
    /// The class name is part of the hash: CmdSendRot has one id in SyncPosRot and another in
    /// SyncPosRot_AI. Renaming a class or a call therefore changes its id on the wire and fails
    /// here.
    /// </summary>
    [Theory]
    [InlineData(typeof(NetAIPlayer_Manager), "CmdAniFloat", 0x37E03934u)]
    [InlineData(typeof(NetAIPlayer_Manager), "RpcShowMessage", 0x8D0C28E0u)]
    [InlineData(typeof(SyncPosRot_AI), "CmdProvidePositionToServer", 0x9039A59Fu)]
    [InlineData(typeof(SyncPosRot_AI), "RpcProvidePositionToServer", 0xD1C19109u)]
    [InlineData(typeof(SyncPosRot_AI), "CmdSendRot", 0x19BFC226u)]
    [InlineData(typeof(SyncPosRot), "CmdProvidePositionToServer", 0xF3E0980Au)]
    [InlineData(typeof(SyncPosRot), "RpcProvidePositionToServer", 0x35688374u)]
    [InlineData(typeof(SyncPosRot), "CmdSendRot", 0x09B6EA91u)]
    [InlineData(typeof(LobbyPlayer), "CmdOpenBtnBool", 2043619525u)]
    [InlineData(typeof(LobbyPlayer), "RpcReady", 4289512790u)]
    public void ACallsIdIsTheHashOfItsClassAndName(Type declarer, string name, uint id) =>
        Assert.Equal(id, Calls.Single(call => call.Declarer == declarer && call.Name == name).Id);

    /// <summary>
    /// The counts are commands first, then client calls. SyncPosRot, for one, has two commands and
    /// one client call, so adding or removing a call means changing its row.
    /// </summary>
    [Theory]
    [InlineData(typeof(WLanGamePlayer), 49, 48)]
    [InlineData(typeof(NetAIPlayer_Manager), 22, 22)]
    [InlineData(typeof(LobbyPlayer), 12, 12)]
    [InlineData(typeof(SyncPosRot), 2, 1)]
    [InlineData(typeof(SyncPosRot_AI), 2, 1)]
    public void EveryClassDeclaresAllItsCallsUnderIdsOfTheirOwn(Type declarer, int commands, int clientCalls)
    {
        var own = Calls.FindAll(call => call.Declarer == declarer);
        Assert.Equal((commands, clientCalls), (own.Count(call => call.Kind == FrameKind.Command), own.Count(call => call.Kind == FrameKind.ClientCall)));
        Assert.All(own, call => Assert.StartsWith(call.Kind == FrameKind.Command ? "Cmd" : "Rpc", call.Name));
    }

    [Fact]
    public void TheHostTakesFromGuestsOnlyTheirOwnActionsAndRequests()
    {
        // Sender.Owner marks a command that a guest may send. Both sides are sorted, so
        // declaration order is free, but a command opened or closed without a matching change to
        // GuestCommands fails. The list names none from NetAIPlayer_Manager or SyncPosRot_AI, so
        // those must stay closed to guests.
        var fromGuests = Calls.Where(call => call is { Kind: FrameKind.Command, Sender: Sender.Owner }).Select(call => $"{call.Declarer.Name}.{call.Name}");
        Assert.Equal(GuestCommands.Order(), fromGuests.Order());
    }

    [Fact]
    public void AnUpdateCarriesTheMaskAndOnlyTheFieldsThatChanged()
    {
        Boot();
        var player = Networked().Add<WLanGamePlayer>();
        var profile = SoundProfile();
        player.Profile = profile;
        var full = State(player, isUpdate: false);
        Assert.Equal(Whole(profile), full);
        Assert.Equal(25, Fields(full).Count);
        // These bytes are thrown away: writing an update uses up the changes marked by the first
        // assignment, so the next one holds only what changes from here.
        State(player, isUpdate: true);

        player.Profile = Changed(profile, record => record.Hp = 300);
        // Hp is field 10 counted from zero, so its mask is 1024. In a two-byte packed number the
        // first byte less 241 counts 256s on top of 240: 244, 16 is 240 + 3 × 256 + 16 = 1024, and
        // 241, 60 is 240 + 60 = 300.
        Assert.Equal([244, 16, 241, 60], State(player, isUpdate: true));
        player.Profile = Changed(profile, record => (record.Hp, record.DeadAnim) = (300, "Die02"));
        // 251 announces four bytes, lowest first, so 0, 0, 0, 1 sets bit 24: DeadAnim, the last of
        // the 25 fields. The text follows its length, 5, held in two bytes. Hp was already 300 and
        // is left out.
        Assert.Equal([251, 0, 0, 0, 1, 5, 0, .. "Die02"u8], State(player, isUpdate: true));

        // A new record with equal values marks nothing: fields are compared by value, not the
        // records by reference.
        player.Profile = Changed(profile, record => (record.Hp, record.DeadAnim) = (300, "Die02"));
        Assert.Equal([0], State(player, isUpdate: true));
        // Hp goes to 1 and back to 300 with no update written between. It is still sent, because a
        // change is marked at the assignment and not by comparing with what was last sent.
        player.Profile = Changed(profile, record => (record.Hp, record.DeadAnim) = (1, "Die02"));
        player.Profile = Changed(profile, record => (record.Hp, record.DeadAnim) = (300, "Die02"));
        Assert.Equal([244, 16, 241, 60], State(player, isUpdate: true));
    }

    /// <summary>
    /// A name from another machine keeps whole letters as a reader sees them, up to what the name box holds, and one that
    /// shows nothing or holds a refused word becomes the stand-in.
    /// </summary>
    [Fact]
    public void ANameKeepsWholeLettersAndOneThatShowsNothingOrIsRefusedBecomesTheStandIn()
    {
        Boot();
        // Waits for the word to be in place, since the last case relies on its being refused.
        DataCenter.Instance.AddSensitiveThesaurus("rotten").Wait();
        var standIn = Language.Instance.GetText(PlayerNames.StandInTextId);
        static string Times(string letter, int count) => string.Concat(Enumerable.Repeat(letter, count));
        // Counted in letters as a reader sees them, not in chars: the family emoji below is one
        // letter of 8 chars. The rows need this limit to lie between 8 and 20, as eight thumbs
        // must survive whole and twenty letters must be cut.
        var most = MainWindow.LongestName;
        (string Name, string Kept)[] cases =
        [
            ("Robin", "Robin"),
            (Times("\U0001F468\u200D\U0001F469\u200D\U0001F467", 20), Times("\U0001F468\u200D\U0001F469\u200D\U0001F467", most)),
            (Times("\U0001F1EB\U0001F1F7", 20), Times("\U0001F1EB\U0001F1F7", most)),
            (Times("e\u0301", 20), Times("e\u0301", most)),
            (Times("\U0001F44D\U0001F3FD", 8), Times("\U0001F44D\U0001F3FD", 8)),
            ("Ma\uD800ry\uDC00", "Mary"),
            ("  Big Joe\u200B ", "Big Joe"),
            ("a" + Times("\u0301", 40) + "ok", "ok"),
            ("", standIn),
            (Times(" ", most), standIn),
            (Times("\u200B", most), standIn),
            (Times("\u3164", 4), standIn),
            (Times("\u0301", 3), standIn),
            ("\n\u202E\0", standIn),
            ("my rotten name", standIn),
        ];
        foreach (var (name, kept) in cases)
            Assert.Equal(kept, PlayerNames.Clean(name));
        Assert.All(cases, each => Assert.Equal(each.Kept, PlayerNames.Clean(each.Kept)));
    }

    [Fact]
    public void AProfileFromAnotherMachineMustNameWhatTheTablesHold()
    {
        Boot();
        var sound = SoundProfile();
        // Compared as bytes, so each field of the block has to survive the round trip.
        Assert.Equal(Whole(sound), Whole(Read(Whole(sound))));
        // The second gun may be empty, while an unknown id such as "Nothing" is refused below.
        Assert.Equal("", Read(Whole(Changed(sound, record => record.HotWeaponId2 = ""))).HotWeaponId2);

        // Each fault is applied to its own copy of the sound profile, so one field at a time is
        // wrong. An id that exists is not enough: a cold weapon in a gun's place, or the gun M9 as
        // the cold weapon, is refused too.
        Action<PlayerCreateData>[] faults =
        [
            record => record.HotWeaponId1 = "../../Role/Prefabs/10001",
            record => record.HotWeaponId1 = sound.ColdWeaponId,
            record => record.ColdWeaponId = "M9",
            record => record.HotWeaponId2 = "Nothing",
            record => record.RoleId = 0,
            record => record.DeadAnim = "Di",
            record => record.Hp = 0,
        ];
        Assert.All(faults, fault => Assert.Throws<BadMessageException>(() => Read(Whole(Changed(sound, fault)))));
    }

    [Fact]
    public void ASlotWritesItsNumberAndReadinessBeforeItsOwnFields()
    {
        Boot();
        var slot = Networked().Add<LobbyPlayer>();

        // In the packed form, 251 and four bytes of 255 make 0xFFFFFFFF, the bits of -1.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 251, 255, 255, 255, 255, 0], State(slot, isUpdate: false));
        Assert.Equal([1, 0, 0, 0], State(slot, isUpdate: true));
    }

    /// <summary>
    /// Reading from the end lets a name hold semicolons: "Bar;none;1;4;" gives 4, then 1, and the
    /// rest is the name. The closing semicolon is required, and so is one before the player count:
    /// ";1;2;" is a room with an empty name, but "1;4;" is none.
    /// </summary>
    [Theory]
    [InlineData("Ada;1;4;", "Ada", 1, 4)]
    [InlineData("Bar;none;1;4;", "Bar;none", 1, 4)]
    [InlineData(";1;2;", "", 1, 2)]
    [InlineData("Ada;1;4", null, 0, 0)]
    [InlineData("Ada;x;4;", null, 0, 0)]
    [InlineData("1;4;", null, 0, 0)]
    [InlineData("", null, 0, 0)]
    public void ARoomsBroadcastIsReadFromItsEndAndNonsenseIsSkipped(string text, string? name, int players, int most)
    {
        var room = RoomInfo.Parse(text);
        Assert.Equal(name == null ? null : new RoomInfo(name, players, most), room);
        // A text that was accepted must be written back exactly as it came, so the host's writing
        // and the guest's reading stay in step.
        if (room != null)
            Assert.Equal(text, room.Value.ToString());
    }

    /// <summary>
    /// In the third row 1200 MHz holds back ample memory; in the fifth 3800 MB holds back a
    /// processor that earns Max in the first.
    /// </summary>
    [Theory]
    [InlineData(3000, 8192, RecommendSpeen.Max)]
    [InlineData(2000, 6144, RecommendSpeen.Low)]
    [InlineData(1200, 16384, RecommendSpeen.No)]
    [InlineData(2400, 3072, RecommendSpeen.No)]
    [InlineData(3000, 3800, RecommendSpeen.Bad)]
    [InlineData(0, 0, RecommendSpeen.No)]
    public void TheWeakerOfProcessorAndMemoryDecidesTheAdvice(int megahertz, int megabytes, RecommendSpeen advice) =>
        Assert.Equal(advice, LobbyManager.Recommend(megahertz, megabytes));

    /// <summary>
    /// SpeedAdvice returns its text ids in pieces, joined here, so a row with two ids glued
    /// together expects a heading and then its message. The same Max host at speed one gets
    /// different advice for a Low guest than for a Hight one.
    /// </summary>
    [Theory]
    [InlineData(SyncSpeed.one, RecommendSpeen.Max, RecommendSpeen.Low, "NetUI_TextNetSpeedOtherPlayer")]
    [InlineData(SyncSpeed.one, RecommendSpeen.Max, RecommendSpeen.Hight, "NetUI_TextNetSpeedHeadNetUI_TextNetSpeedOK")]
    [InlineData(SyncSpeed.two, RecommendSpeen.Medium, RecommendSpeen.Max, "NetUI_TextNetSpeedHeadNetUI_TextNetSpeedReduce")]
    [InlineData(SyncSpeed.two, RecommendSpeen.Bad, RecommendSpeen.Max, "NetUI_TextNetSpeedRel")]
    [InlineData(SyncSpeed.Four, RecommendSpeen.No, RecommendSpeen.No, "NetUI_TextNetSpeedDont")]
    [InlineData(SyncSpeed.Four, RecommendSpeen.Low, RecommendSpeen.No, "NetUI_TextNetSpeedHeadNetUI_TextNetSpeedOK")]
    public void TheHostIsAdvisedOnTheRoomsSpeed(SyncSpeed speed, RecommendSpeen own, RecommendSpeen weakestGuest, string advice) =>
        Assert.Equal(advice, string.Concat(LobbyPlayer.SpeedAdvice(speed, own, weakestGuest)));

    private static Node Networked()
    {
        var node = new Node("networked");
        node.Add<Networked>();
        return node;
    }

    private static PlayerCreateData SoundProfile()
    {
        // The role and its cold weapon come from the table's first row, so they exist whatever the
        // table holds; the guns M9 and AK47 are named outright and must stay in it. Needs Boot
        // first.
        var role = Data.RoleDataList[0];
        return new()
        {
            RoleId = role.Id,
            Name = "Ada",
            AIId = -1,
            Level = 3,
            ColdWeaponId = role.ColdWeaponId,
            ColdWeaponLvl = 1,
            HotWeaponId1 = "M9",
            HotWeaponLvl1 = 1,
            HotWeaponId2 = "AK47",
            HotWeaponLvl2 = 1,
            Hp = 200,
            DeadAnim = "Die01",
        };
    }

    private static PlayerCreateData Changed(PlayerCreateData profile, Action<PlayerCreateData> change)
    {
        var copy = new PlayerCreateData();
        // Copies field by field, so the change leaves the caller's profile as it was. The fields
        // are ints and strings, which makes this shallow copy independent; one absent from
        // ProfileBlock.Fields would keep its default.
        foreach (var field in ProfileBlock.Fields)
            field.SetValue(copy, field.GetValue(profile));
        change(copy);
        return copy;
    }

    private static byte[] Whole(PlayerCreateData profile) => Body(writer => writer.Put(new ProfileBlock(profile)));

    private static PlayerCreateData Read(byte[] block) => Reader(block).GetLast<ProfileBlock>().Record;

    private static byte[] State(NetPart part, bool isUpdate) => Body(writer => part.WriteState(writer, isUpdate));

    private static List<object> Fields(byte[] block)
    {
        var reader = Reader(block);
        // Each read moves the reader on, so the fields must be taken in the order of
        // ProfileBlock.Fields. Whatever is not an int is read as a string; a field of a third type
        // needs its own case here.
        return [.. ProfileBlock.Fields.Select(field => field.FieldType == typeof(int) ? (object)reader.Get<int>() : reader.Get<string>())];
    }

    private static byte[] Body(Action<WireWriter> write)
    {
        var writer = new WireWriter().BeginFrame(FrameKind.StateUpdate);
        write(writer);
        // Drops the header so that tests compare the payload alone, and copies it out of the
        // frame.
        return writer.EndFrame()[WireWriter.HeaderSize..].ToArray();
    }

    private static WireReader Reader(byte[] body)
    {
        var frame = new WireWriter().BeginFrame(FrameKind.StateUpdate);
        frame.Bytes(body);
        var reader = new WireReader().Open(frame.EndFrame());
        // The reader has to step into the frame before values can be taken from its body.
        reader.NextFrame();
        return reader;
    }
}
