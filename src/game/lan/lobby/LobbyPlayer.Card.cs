/*
 * Draws the slot's replicated values as a card and a figure. MakeCard builds the card when the
 * slot starts; ExchangeProfile then has the host assign the stage cell and the owner send its
 * profile, and after a wait fills the card through InitInfo_UI. Each successful fill schedules
 * instModel, which places the figure if it is missing or its role has changed. Values that arrive
 * later come in through RefillCard.
 */
namespace Holdout.Game;

// The slot's card in the room window, and its figure on the model stage.
public sealed partial class LobbyPlayer
{
    private const float ProfileDelay = 0.1f;
    private const float CardDelay = 0.8f;
    private const float FigureDelay = 0.25f;

    /// <summary>Its figure has been placed there. A start of the match takes the figure away, and leaves this.</summary>
    private (int Cell, int Role, Node Figure)? placed;
    /// <summary>
    /// Set by the first InitInfo_UI and not cleared, so a profile that arrives during
    /// ExchangeProfile's wait does not fill the card early.
    /// </summary>
    private bool isCardDue;

    /// <summary>Null until the slot has started.</summary>
    public LobbyCard? lobbyPlayerUI { get; private set; }

    public void InitReady() => ShowReady(isReady.Value);

    /// <summary>Names that came from another machine are looked up in the tables; what is not there stays blank.</summary>
    public void InitInfo_UI()
    {
        // Set before the check, so that a fill that fails for want of a known role is tried again
        // when the next profile arrives.
        isCardDue = true;
        if (lobbyPlayerUI is not { } card || !DataCenter.Instance.RoleDataDic.TryGetValue(roleID.Value, out var role))
            return;
        card.roleName.Text = role.Name;
        card.playerName.Text = playerName.Value;
        card.melee.Sprite = ProfileBlock.WeaponOf(coolWeapon.Value, Equ_SeleType.Melee)?.WeaponIconSprite;
        card.gun.Sprite = ProfileBlock.WeaponOf(HotWeaponId1.Value, Equ_SeleType.Weapon)?.WeaponIconSprite;
        // Several fills within the delay share one pending call, which reads the cell and role
        // only when it runs.
        if (!IsCallPending(instModel))
            CallAfter(FigureDelay, instModel);
    }

    /// <summary>Hiding it is the start of a match, after which the handshake must be gone through afresh.</summary>
    public void ShowReadyButton(bool isShown)
    {
        lobbyPlayerUI?.readyButton.Node.Active = isShown && IsOwn;
        if (isShown)
        {
            RefillCard();
            return;
        }
        // A handshake left running would take the cleared flags for unfinished steps. A false
        // openReadyBtn is also how HostHandshake later knows which slots to await.
        handshake?.End();
        openReadyBtn.Value = openReadyBtn_02.Value = openReadyBtn_03.Value = false;
    }

    private void MakeCard()
    {
        var card = lobbyPlayerUI = Assets.Make(LobbyCard.Path, Screen.lobbyPlayerList).Need<LobbyCard>();
        // Keeps cards in order of Number, whatever order slots start in. If 0, 1 and 3 are there
        // and 2 starts, two are lower, so it gets order 2.
        card.Node.Order = Lobby.roomPlayerList.Count(other => other.Number < Number);
        card.readyButton.Clicked.Add(Ready);
        card.readyButton.Node.Active = card.ownMark.Active = IsOwn;
        card.hostMark.Active = Number == 0;
        InitReady();
    }

    private void ShowReady(bool isSet)
    {
        if (lobbyPlayerUI is not { } card)
            return;
        card.readyButtonText.Text = TextOf(isSet ? "NetUI_Cancel" : "NetUI_ReadyBtn");
        card.readyText.Text = isSet ? TextOf("NetUI_ReadyText") : "";
        card.readyMark.Active = isSet;
    }

    private void RefillCard()
    {
        if (isCardDue)
            InitInfo_UI();
    }

    private IEnumerator<Wait> ExchangeProfile()
    {
        yield return Wait.Seconds(ProfileDelay);
        if (Net.IsHost)
            CmdAddKey.Send(this, ModelManager.FirstLobbyCell + Number);
        if (IsOwn)
            SendInfo();
        yield return Wait.Seconds(CardDelay);
        InitInfo_UI();
    }

    private void SendInfo()
    {
        // The slot may have stopped being shared during the wait before this call.
        if (!Identity.IsShared)
            return;
        Lobby.InitPlayerData();
        var fighter = Lobby.playerData;
        CmdInfo.Send(this, (LobbyManager.LeaderId, fighter.Name, fighter.ColdWeaponId, fighter.HotWeaponId1, (int)Lobby.recommendSpeen));
    }

    private void instModel()
    {
        var (cell, role) = (key.Value, roleID.Value);
        // Cell and role came over the network and the call was delayed, so all is checked now.
        // Cells run from FirstLobbyCell up to, but not including, FirstLobbyCell plus MaxPlayers.
        var isPossible = Scenes.Current?.Name == LobbyManager.CitySceneName
            && cell >= ModelManager.FirstLobbyCell && cell < ModelManager.FirstLobbyCell + Lobby.MaxPlayers
            && DataCenter.Instance.RoleDataDic.ContainsKey(role);
        if (!isPossible || (placed is { } shown && shown.Figure.Exists() && shown.Role == role))
            return;
        Log.Info($"{role}");
        RemoveFigure();
        var stage = ModelManager.Instance;
        stage.Add3DModel(cell, role, true);
        placed = (cell, role, stage.GetGO(cell));
        // The card is there, because InitInfo_UI schedules this method only once it has one.
        lobbyPlayerUI!.figure.Region = stage.GetRect(cell);
        lobbyPlayerUI.figure.Node.Active = true;
    }

    private void RemoveFigure()
    {
        // Uses the remembered cell, since key may have changed since the figure was placed.
        if (placed is { } shown && shown.Figure.Exists())
            ModelManager.Instance.Remove3DModel(shown.Cell);
        placed = null;
    }
}
