/*
 * Runs a bot's decisions and holds the state that moving and fighting share. Init must come first:
 * it binds the fighter, which answers questions through aiGetter and takes orders through
 * aiCaller. From then on FixedStep moves, attacks and, every 60 frames, checks stamina, flight,
 * supplies and guns. Between steps, calls about damage and the danger zone change the flags and
 * movingType that the next step reads. Destroyed undoes the event subscriptions that Init made.
 */
namespace Holdout.Game;

/// <summary>
/// The brain of a computer-controlled player. Every role carries one, but it stays only on bots, and only where the
/// match is decided. It thinks once a fixed step: first where to go, then whom to hurt.
/// </summary>
public sealed partial class PlayerAI : Component, IPlayerAI
{
    private const int StepsBetweenChecks = 60;
    private const int DrugHpRate = 40;
    private const float SecondsToClearTheZone = 1;

    /// <summary>
    /// One entry for each attacker; the totals weigh in when getECAtkTarget scores players.
    /// </summary>
    private readonly List<HateItem> hateList = [];

    /// <summary>
    /// Null until Init, like the two views of it below, so code that can run earlier checks
    /// isInited first.
    /// </summary>
    private OrvPlayer Owner = null!;
    private IOrvPlayerAICaller aiCaller = null!;
    private IOrvPlayerAIGetter aiGetter = null!;
    private bool isInited;
    private GameMode gameMode;
    private bool inDangerZone;
    private bool inDangerWarningArea;

    /// <summary>Pauses the brain. A melee attack stays held until it resumes.</summary>
    public bool IsAIStop
    {
        get;
        set
        {
            field = value;
            if (!value)
                StopMelee();
        }
    }

    public EC_MovingType movingType { get; private set; }

    public OrvCharacter? ecAtkTarget { get; private set; }

    public bool isMoveToCaptain => movingType == EC_MovingType.MoveToCaptain;

    private bool InStory => gameMode == GameMode.Film;

    private static bool IsCheckStep => Clock.FrameCount % StepsBetweenChecks == 0;

    private static FightingObjectsManager Fight => FightingObjectsManager.Instance;

    public void Init(bool isEnable)
    {
        if (!isEnable)
        {
            Destroy();
            return;
        }

        // A repeated Init binds the fighter and mode again but must not subscribe twice, or each
        // broadcast would arrive twice.
        if (!isInited)
        {
            EventCenter.Instance.AddListener(Define.EvtId_BroadcastAirDrop, eh_OnAirDrop);
            EventCenter.Instance.AddListener<int, int>(Define.EvtId_BroadcastAirDropItemPickup_0i_1i, eh_OnDropIsPickupByPlayer);
        }
        isInited = true;
        Enabled = true;
        Owner = Node.Need<OrvPlayer>();
        (aiCaller, aiGetter) = (Owner, Owner);
        gameMode = DataCenter.Instance.m_GameArgs.Mode;
        // A story bot starts paused and does nothing until IsAIStop is cleared.
        if (InStory)
            IsAIStop = true;
    }

    /// <summary>Needs no answer: the next look round replaces a dead target.</summary>
    public void OnCharacterDead(int guid)
    {
    }

    public void OnDamage(int curHp, int dmg, int atkerGuid)
    {
        if (!isInited)
            return;
        if (Fight.GetCharacterByGuid(atkerGuid) is { } attacker)
            addHateList(attacker, dmg);

        // Healing comes before flight, and a bot that heals makes no runaway roll. The second test
        // catches a hit that would kill if repeated: with 30 Hp left after a hit of 35 it heals,
        // whatever its percentage.
        if (aiGetter.AI_GetDrugNum() > 0 && (aiGetter.AI_AskIsHpLessThen(DrugHpRate) || Owner.Hp < dmg))
            aiCaller.AIC_UseDrug();
        else if (checkRunaway())
            CommitRunaway();
    }

    public void OnEnterDangerZone()
    {
        inDangerZone = true;
        // Gives a new destination even to a bot already in flight, whereas the warning area leaves
        // such a bot on its course.
        findPatrolPos(EC_MovingType.Runaway);
    }

    public void OnExitDangerZone()
    {
        inDangerZone = false;
        BeginRoutine(exitDz());
    }

    public void OnEnterDangerZoneWarning()
    {
        inDangerWarningArea = true;
        if (movingType != EC_MovingType.Runaway)
            findPatrolPos(EC_MovingType.Runaway);
    }

    public void OnExitDangerZoneWarning() => inDangerWarningArea = false;

    protected override void FixedStep()
    {
        if (!isInited)
            return;
        if (!aiGetter.AI_AskIsAlive())
        {
            // Stands before the pause check, so that a paused bot that dies also stops walking.
            aiCaller.AIC_DisableNav();
            return;
        }
        if (IsAIStop)
            return;

        if (InStory)
            UpdateStoryMoving();
        else
            ec_UpdateMoving();
        // Comes after moving, because it reads the movingType just chosen to decide whether to
        // turn to the target. The attack timers count down in here, and so stand still during a
        // pause.
        ec_UpdateAtk();
        if (IsCheckStep)
            RunPeriodicChecks();
    }

    protected override void Destroyed()
    {
        if (!isInited)
            return;
        EventCenter.Instance.RemoveListener(Define.EvtId_BroadcastAirDrop, eh_OnAirDrop);
        EventCenter.Instance.RemoveListener<int, int>(Define.EvtId_BroadcastAirDropItemPickup_0i_1i, eh_OnDropIsPickupByPlayer);
    }

    private void RunPeriodicChecks()
    {
        if (inRunning && aiGetter.AI_AskIsFitnessLessThen(1))
        {
            // Out of stamina, the bot walks on to the same destination; inMoving stays set.
            inRunning = false;
            aiCaller.AIC_NeedRun(false);
        }

        if (!IsFleeingOrFetching)
        {
            // A bot that has just begun to flee skips the search for supplies and the gun swap at
            // this check.
            if (checkRunaway() && CommitRunaway())
                return;
            hasGetRunawayPos = false;
        }

        // A bot fleeing outside the danger zone may still turn aside for supplies; one already
        // fetching is left to finish.
        if (!InStory && movingType != EC_MovingType.Pickup && !inDangerZone && whatDoINeed() is { } wanted)
        {
            movingType = EC_MovingType.Pickup;
            HurryTo(wanted.Node.Position);
        }
        TakeStrongerFirearm();
    }

    /// <summary>
    /// Needs stand in order of urgency, and one with nothing in range gives way to the next. A bot
    /// at 45 percent health without drugs looks for a drug first, and if none is in sight and it is
    /// short of ammunition, for ammunition.
    /// </summary>
    private PropBase? whatDoINeed()
    {
        return Nearest(PropType.Drug, when: aiGetter.AI_AskIsHpLessThen(50) && aiGetter.AI_GetDrugNum() < 1)
            ?? Nearest(PropType.Ammo, when: aiGetter.AI_AskIsAmmoLessThen(20))
            ?? Nearest(PropType.Weapon, when: aiGetter.AI_GetFarWeapon2() == null)
            ?? Nearest(PropType.Grenade, when: aiGetter.AI_GetGrenadeNum() <= 1)
            ?? Nearest(PropType.Drink, when: aiGetter.AI_GetDrinkNum() <= 1);

        PropBase? Nearest(PropType type, bool when) =>
            when ? DropMgr.Instance.AI_FindNearestPropItemInRange(type, Owner, Owner.VisualField) : null;
    }

    private void addHateList(OrvCharacter attacker, int dmg)
    {
        // Matching by Guid keeps one entry per attacker, which getTotalDamage relies on, as it
        // returns the first match.
        if (hateList.Find(entry => entry.Target.Guid == attacker.Guid) is { } known)
            known.AddDamage(dmg);
        else
            hateList.Add(new HateItem(Owner, attacker, dmg));
    }

    /// <summary>
    /// The bot keeps running for a second to get clear of the edge. If it is back in the zone by
    /// then, the None set here lasts only until ec_UpdateMoving makes it Runaway again.
    /// </summary>
    private IEnumerator<Wait> exitDz()
    {
        yield return Wait.Seconds(SecondsToClearTheZone);
        if (isInited && aiGetter.AI_AskIsAlive())
            movingType = EC_MovingType.None;
    }

    // Bots find supplies by looking round, so neither broadcast changes their minds.
    private void eh_OnAirDrop()
    {
    }

    private void eh_OnDropIsPickupByPlayer(int pickupGuid, int pickerGuid)
    {
    }
}
