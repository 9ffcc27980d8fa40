/*
 * Keeps the player's status display up to date, mostly by turning events into label texts, bar
 * fills and icon states. Health has two sources: ShowHealth follows the main player's events until
 * Watch sets watched, and from then on Frame reads the watched fighter's fill directly. Nothing
 * here clears watched, so the switch lasts as long as the panel does. Debuff icons all go through
 * IconOf, which maps a buff type to its node.
 */
namespace Holdout.Game;

/// <summary>
/// The local player's portrait, health, stamina, money and debuffs, and the pause button. A player who has fallen in a LAN match
/// watches another, and the portrait and health are then that fighter's.
/// </summary>
public sealed class UIMyInfo : BattlePanel
{
    private const float FillSeconds = 0.2f;
    private const float LowHealth = 0.3f;
    private const float PulseSeconds = 0.5f;
    private const float FaintPulse = 0.3f;

    public Button btnPauseGame = null!;

    /// <summary>The pause button's key cap: hidden during a conversation, in which Escape skips.</summary>
    public Node? pauseKey;
    public Label gemNum = null!;
    public Label goldNum = null!;
    public Picture headIcon = null!;
    public Label? hpNum;
    public Picture hpFill = null!;

    /// <summary>The low-health overlay.</summary>
    public Picture MinHpMask = null!;

    public Label? fitnessNum;
    public Picture fitnessFill = null!;
    public Node SubSpeedBuffIcon = null!;
    public Node GrowBlindBuffIcon = null!;
    public Node DizzyBuffIcon = null!;
    public Node PoisoningBuffIcon = null!;

    /// <summary>Whom the player watches, in place of its own stamina.</summary>
    public Label? watching;

    /// <summary>
    /// Null while the panel shows the main player; a later Watch replaces it with another fighter.
    /// </summary>
    private OrvPlayer? watched;

    /// <summary>Starts the low-health overlay pulsing.</summary>
    public void SetMinHpMask() =>
        MinHpMask.TweenColour(Colour.White.WithAlpha(MinHpMask.Alpha == 1 ? FaintPulse : 1), PulseSeconds).Then(SetMinHpMask);

    protected override void addEventListener()
    {
        Listen(Define.EvtId_InitFightingUI, ShowPlayer);
        Listen<int>(Define.EvtId_UpdateGem_0i, gems => gemNum.Text = $"{gems}");
        Listen<int>(Define.EvtId_UpdateGold_0i, gold => goldNum.Text = $"{gold}");
        Listen<float>(Define.EvtId_UpdateMainPlayerHP, ShowHealth);
        Listen<float>(Define.EvtId_UpdateMainPlayerFitness, fill => fitnessFill.TweenFill(fill, FillSeconds));
        // IconOf gives null for a type without an icon, and the event is then ignored.
        Listen<BuffType>(Define.EvtId_ShowBuffIcon_0e, type => IconOf(type)?.Active = true);
        Listen<BuffType>(Define.EvtId_HideBuffIcon_0e, type => IconOf(type)?.Active = false);
        Listen<int, string>(Define.EvtId_Plot_Dia_Start, (_, _) => pauseKey?.Active = false);
        Listen(Define.EvtId_Plot_Dia_End, () => pauseKey?.Active = true);
        Listen(Define.EvtId_HideAllBuff, HideAllBuffs);
        Listen<Node>(Define.Net_ChangeMainCameraFollow, Watch);
    }

    protected override void bindUIListener()
    {
        gemNum.Text = goldNum.Text = "0";
        // These labels are optional in the layout, and the watching label stays hidden until Watch
        // fills it.
        hpNum?.Node.Active = false;
        fitnessNum?.Node.Active = false;
        watching?.Node.Active = false;
        btnPauseGame.Clicked.Add(Pause);
        // Without a thisSub the comparison with null is false, so the button is hidden; it shows
        // only for a ChaID above 0.
        if (Mode == GameMode.Film)
            btnPauseGame.Node.Active = Data.m_GameArgs.thisSub?.ChaID > 0;
    }

    private static void Pause()
    {
        Hub.SendEvent(EventIdDef.EvtId_FightingMainUIPlayBack);
        Hub.SendEvent(EventIdDef.EvtId_ShowFightingSetting);
        UseBelletFont.Instance.ResurrectionWindowSetActive(false);
        Hub.SendEvent(Define.EvtId_IsSetWindowOfReviveWindow);
    }

    /// <summary>
    /// Reads the totals directly, since the gem and gold events only report later changes.
    /// </summary>
    private void ShowPlayer()
    {
        gemNum.Text = $"{RecorderCenter.Instance.GetGem()}";
        goldNum.Text = $"{RecorderCenter.Instance.GetGold()}";
        headIcon.Sprite = RoleTips.HeadOf(Fight.TheMainPlayer!);
    }

    protected override void Frame()
    {
        // Skipped while nobody is watched; if the watched fighter is gone, the bar keeps its last
        // fill.
        if (watched.Exists())
            hpFill.Fill = watched.HpFill;
    }

    private void ShowHealth(float fill)
    {
        // What the fallen player's own fighter still reports would stand in for the health of the one it watches.
        if (watched != null)
            return;
        hpFill.TweenFill(fill, FillSeconds);
        // The overlay shows for a fill of 0.2, but not for 0.3 or for 0, when no health is left.
        MinHpMask.Node.Active = fill is not 0 and < LowHealth;
    }

    private void Watch(Node fighter)
    {
        // A node that is no fighter, or is the main player, leaves the display as it is.
        if (fighter.Get<OrvPlayer>() is not { } other || other == Fight.TheMainPlayer)
            return;
        watched = other;
        // A fill tween still running from ShowHealth would compete with the value Frame writes.
        Tween.StopAll(hpFill);
        headIcon.Sprite = RoleTips.HeadOf(other);
        // From here ShowHealth returns early and could no longer hide the overlay, so it is hidden
        // now.
        MinHpMask.Node.Active = false;
        HideAllBuffs();
        // Hides the whole stamina group, not only its fill, as the watching label takes its place.
        fitnessFill.Node.Parent!.Active = false;
        if (watching != null)
        {
            watching.Node.Active = true;
            watching.Text = string.Format(TextOf("Battle_Watching"), other.MyName);
        }
    }

    /// <summary>
    /// Runs through every buff type, so a new icon needs only its case in IconOf to be hidden here
    /// too.
    /// </summary>
    private void HideAllBuffs() => Array.ForEach(Enum.GetValues<BuffType>(), type => IconOf(type)?.Active = false);

    private Node? IconOf(BuffType type) => type switch
    {
        BuffType.SubSpeed => SubSpeedBuffIcon,
        BuffType.GrowBlind => GrowBlindBuffIcon,
        BuffType.Dizzy => DizzyBuffIcon,
        BuffType.Poisoning => PoisoningBuffIcon,
        _ => null,
    };
}
