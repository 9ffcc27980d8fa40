namespace Holdout.Game;

// Running the room: its speed, the host's start, and the handshake that brings the ready buttons back after a match.
public sealed partial class LobbyPlayer
{
    private const float StepSeconds = 0.5f;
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

    private Routine? handshake;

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
        yield return Wait.Seconds(StepSeconds);
        while (Identity.IsShared && !openReadyBtn_03.Value)
        {
            CmdOpenBtnBool02.Send(this);
            yield return Wait.Seconds(StepSeconds);
        }
        if (Identity.IsShared)
            CmdOpenBtnBool.Send(this);
    }

    /// <summary>
    /// Awaits only those who came back from the match, whose flags its start cleared: a guest that joins meanwhile has its
    /// ready button from the start, and a guest that was sent away and joins again is such a newcomer. One that has not
    /// taken a step in time goes as if it had vanished.
    /// </summary>
    private IEnumerator<Wait> HostHandshake()
    {
        var awaited = Lobby.roomPlayerList.FindAll(slot => slot == this || !slot.openReadyBtn.Value);
        yield return Wait.Seconds(StepSeconds);
        var reported = new StepGate(Lobby, "reported its slot after the match");
        while (Identity.IsShared && IsAnyAwaited(awaited, reported, static slot => slot.openReadyBtn_02.Value))
        {
            CmdOpenBtnBool02.Send(this);
            yield return Wait.Seconds(StepSeconds);
        }
        var answered = new StepGate(Lobby, "answered the host's call after the match");
        while (Identity.IsShared && IsAnyAwaited(awaited, answered, static slot => slot.openReadyBtn_03.Value))
        {
            CmdOpenBtnBool03.Send(this);
            yield return Wait.Seconds(StepSeconds);
        }
        if (Identity.IsShared)
            CmdOpenBtnBool.Send(this);
    }

    private static bool IsAnyAwaited(List<LobbyPlayer> slots, StepGate gate, Predicate<LobbyPlayer> hasStepped)
    {
        var isAny = false;
        foreach (var slot in slots)
            isAny |= slot.Exists() && slot.Identity.IsShared && !gate.Await(slot.Identity, hasStepped(slot));
        return isAny;
    }
}
