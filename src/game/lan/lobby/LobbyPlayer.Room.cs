namespace Holdout.Game;

// Running the room: its speed, the host's start, and the handshake that brings the ready buttons back after a match.
public sealed partial class LobbyPlayer
{
    /// <summary>How often a machine says again what it says in the handshake after a match, until it is heard.</summary>
    private const float ResendSeconds = 0.5f;

    /// <summary>How often the host's advice on the room's speed is brought up to date.</summary>
    private const float AdviceSeconds = 0.5f;

    private const float StartSeconds = 1;

    /// <summary>How many levels a guest's machine may lie below the room's speed before the host is warned.</summary>
    private const int ToleratedShortfall = 2;

    private static readonly (string TextId, SyncSpeed Speed)[] SpeedChoices =
    [
        ("NetUI_TextLow", SyncSpeed.Four),
        ("NetUI_TextMedium", SyncSpeed.three),
        ("NetUI_TextHight", SyncSpeed.two),
        ("NetUI_TextMax", SyncSpeed.one),
    ];

    /// <summary>
    /// The host's side of the room's return after a match: what it awaits of each machine that came back, step by step. A
    /// step becomes possible for a guest at the moment its row names, and the guest has <see cref="Room.StepSeconds"/> from
    /// then, and from its own loading of the scene, to take it, or it is sent away as if it had vanished; the next step
    /// opens once everybody has taken this one or gone. What the host says to prompt a step goes out again until then.
    /// <code>
    ///   step                         taken when                            possible from           the host meanwhile
    ///   load the room's scene        the guest says it has loaded          the change of scene     (the room sees to it)
    ///   report its slot              its slot is marked reported           the step opening        reports its own
    ///   answer the host's call       its slot is marked answered           the step opening        calls
    ///   take its ready button back   its slot may have its button again    its own answer          takes its own, once
    /// </code>
    /// Then every ready button comes back, as the room's screen sees that every slot may have it.
    /// </summary>
    private static readonly ReturnStep[] ReturnSteps =
    [
        new("reported its slot after the match", static slot => slot.openReadyBtn_02.Value, static (_, opened) => opened,
            Resend: static host => CmdOpenBtnBool02.Send(host)),
        new("answered the host's call after the match", static slot => slot.openReadyBtn_03.Value, static (_, opened) => opened,
            Resend: static host => CmdOpenBtnBool03.Send(host)),
        new("taken its ready button back after the match", static slot => slot.openReadyBtn.Value,
            static (slot, _) => slot.openReadyBtn_03.Value ? slot.answeredAt : null, Opening: static host => CmdOpenBtnBool.Send(host)),
    ];

    private Routine? handshake;

    /// <summary>When this slot's answer to the host's call came, by the clock of this machine.</summary>
    private int answeredAt;

    /// <summary>The ids of the texts that make up the host's advice.</summary>
    public static string[] SpeedAdvice(SyncSpeed speed, RecommendSpeen own, RecommendSpeen weakestGuest) =>
        (int)speed + ToleratedShortfall < (int)weakestGuest ? ["NetUI_TextNetSpeedOtherPlayer"]
        : (int)speed >= (int)own ? ["NetUI_TextNetSpeedHead", "NetUI_TextNetSpeedOK"]
        : own == RecommendSpeen.Bad ? ["NetUI_TextNetSpeedRel"]
        : own == RecommendSpeen.No ? ["NetUI_TextNetSpeedDont"]
        : ["NetUI_TextNetSpeedHead", "NetUI_TextNetSpeedReduce"];

    /// <summary>The host's start button.</summary>
    public void Play()
    {
        if (Lobby.IsClosed)
            return;
        if (Lobby.roomPlayerList.Count(slot => slot.IsReadyToBegin) == Lobby.PlayerCount)
            BeginRoutine(StartMatch());
        else
            Screen.Tell("NetUI_NoToReadly");
    }

    public void InitNetworkSpeed()
    {
        if (SpeedChoices.ElementAtOrDefault(networkSpeed.Value - 1) is ({ } textId, var speed))
            (Screen.textNetworkSpeed.Text, Lobby.syncSpeed) = (TextOf(textId), speed);
    }

    private static void AdviseOnSpeed()
    {
        var weakestGuest = Lobby.roomPlayerList.Where(slot => !slot.IsOwn).Select(slot => slot.recSpeedLv.Value).DefaultIfEmpty().Max();
        Screen.netSpeedTips.Text = string.Concat(SpeedAdvice(Lobby.syncSpeed, Lobby.recommendSpeen, (RecommendSpeen)weakestGuest).Select(TextOf));
    }

    private void ChooseSpeed(int choice)
    {
        networkSpeed.Value = choice;
        InitNetworkSpeed();
    }

    private IEnumerator<Wait> StartMatch()
    {
        var hub = EventCenter.Instance;
        Lobby.IsClosed = true;
        if (!Lobby.openDebug)
            hub.SendEvent(Define.SetLoadUI, Define.LobbyGamePlayer, true);
        hub.SendEvent(Define.NewModel);
        SendBtnSetActive(false);
        Screen.networkSpeedObject.Active = false;
        yield return Wait.Seconds(StartSeconds);
        if (!Identity.IsShared)
            yield break;
        Lobby.isServer = true;
        if (Lobby.BeginMatch())
            yield break;

        // Somebody's change of mind was already on its way.
        Lobby.IsClosed = false;
        SendUILoading(false);
        SendBtnSetActive(true);
    }

    private IEnumerator<Wait> GuestHandshake()
    {
        yield return Wait.Seconds(ResendSeconds);
        while (Identity.IsShared && !openReadyBtn_03.Value)
        {
            CmdOpenBtnBool02.Send(this);
            yield return Wait.Seconds(ResendSeconds);
        }
        if (Identity.IsShared)
            CmdOpenBtnBool.Send(this);
    }

    /// <summary>
    /// Awaits only those who came back from the match, whose flags its start cleared: a guest that joins meanwhile has its
    /// ready button from the start, and a guest that was sent away and joins again is such a newcomer.
    /// </summary>
    private IEnumerator<Wait> HostHandshake()
    {
        var awaited = Lobby.roomPlayerList.FindAll(slot => slot == this || !slot.openReadyBtn.Value);
        yield return Wait.Seconds(ResendSeconds);
        foreach (var (step, hasTaken, possibleSince, resend, opening) in ReturnSteps)
        {
            var (gate, opened) = (new StepGate(Lobby, step), Clock.Ticks);
            if (Identity.IsShared)
                opening?.Invoke(this);
            while (Identity.IsShared && IsAnyAwaited(awaited, gate, hasTaken, slot => possibleSince(slot, opened)))
            {
                resend?.Invoke(this);
                yield return Wait.Seconds(ResendSeconds);
            }
        }
    }

    private static bool IsAnyAwaited(List<LobbyPlayer> slots, StepGate gate, Predicate<LobbyPlayer> hasTaken, Func<LobbyPlayer, int?> possibleSince)
    {
        var isAny = false;
        foreach (var slot in slots)
            isAny |= slot.Exists() && slot.Identity.IsShared && !gate.Await(slot.Identity, hasTaken(slot), possibleSince(slot));
        return isAny;
    }

    /// <param name="Step">What the guest was to do, as the host's log names it.</param>
    /// <param name="PossibleSince">The tick from which a slot may take it, given the tick at which the step opened.</param>
    /// <param name="Opening">What the host does once as the step opens.</param>
    /// <param name="Resend">What the host says again while anybody is awaited.</param>
    private readonly record struct ReturnStep(
        string Step, Predicate<LobbyPlayer> HasTaken, Func<LobbyPlayer, int, int?> PossibleSince, Action<LobbyPlayer>? Resend = null, Action<LobbyPlayer>? Opening = null);
}
