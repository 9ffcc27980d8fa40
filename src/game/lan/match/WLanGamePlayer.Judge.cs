namespace Holdout.Game;

// The host's judgement of a guest's commands: it holds its own copy of the guest's fighter, with its counts, clips and
// clocks, and a command that fighter could not have made is dropped before it reaches anybody. Each judge names what is
// wrong, or answers null. The host's own commands are never judged: they come from its own fighter.
public sealed partial class WLanGamePlayer
{
    /// <summary>Grenade sticks throw this far at full deflection, corner to corner, and the fighter may have run on meanwhile.</summary>
    public const float ThrowReach = GrenadeUI.num * 1.42f + 4;

    /// <summary>After a throw the grenade stick cools down this long.</summary>
    public const int ThrowTicks = (int)(GrenadeUI.ThrowCooldown * Clock.TicksPerSecond);

    /// <summary>
    /// How much earlier than its turn, by the guest's clock, a shot or throw may come: that clock is only as good as the
    /// steps that its guest has reported so far, and runs on the host's own ticks until they come.
    /// </summary>
    public const int SlackTicks = 3 * Clock.TicksPerSecond / 2;

    /// <summary>
    /// How far behind the host's the guest's clock starts: room for its steps to come sooner later on than at the start, and
    /// for a link that held them back to hand them over at once, without the clock reaching the host's count.
    /// </summary>
    public const int StartLagTicks = 3 * Clock.TicksPerSecond;

    /// <summary>
    /// How far the guest's clock may fall behind the host's. A guest reports each of its steps, and on a lossy link they are
    /// held up and then come at once, with the shots between them: a hold-up shorter than this is made up whole. Beyond
    /// it the host counts its own ticks instead, and a guest that reports its steps faster than they pass gains no more.
    /// </summary>
    public const int MostLagTicks = 2 * StartLagTicks;

    /// <summary>
    /// How long after its fighter's fall a guest may still send what it did before it heard: the news goes out to it and its
    /// deeds come back, held up between them as long as the guest's clock may lag.
    /// </summary>
    public const int HearingTicks = MostLagTicks;

    /// <summary>
    /// How far beyond touching a pickup a fighter may be held when its guest asks for it: the guest reports its place only
    /// once it has moved a little, at most every 0.16 s, and its request follows those reports in one ordered stream. Half a
    /// second of running, and the rounding of a place, cover that.
    /// </summary>
    public const int SwapSlackTicks = Clock.TicksPerSecond / 2;

    /// <summary>A fighter runs no faster than its table's run speed; this covers the rounding of what it sent.</summary>
    public const float SpeedMargin = 1.1f;

    /// <summary>The running that a slow link may hold back and then deliver at once: it may be made up, but no more.</summary>
    public const int MoveSlackTicks = 3 * Clock.TicksPerSecond;

    /// <summary>
    /// The host works through this many of a guest's reported steps in one of its ticks, and no more, however many a link
    /// held back and then delivered at once: what the guest did is played out at up to this many times its own pace.
    /// </summary>
    public const int GuestStepsPerTick = 3;

    /// <summary>
    /// The most steps of running that a place reported by a guest may cover, whatever steps came between it and the last:
    /// a guest reports its place at least this often while it moves, and with the slowest sync.
    /// </summary>
    public const int LongestPlaceSteps = 10;

    private const int NoReload = int.MinValue;

    /// <summary>
    /// A guest's reload may end this many of its steps before the host counts it over: within one of the guest's frames its
    /// report of the step and the start of its reload may come in either order, and its wait rounds to whole steps.
    /// </summary>
    private const int ReloadSlackSteps = 2;

    /// <summary>A reported place may stand this far off the walkable ground, at the edge of what the grid rounds.</summary>
    private const float EdgeOfGround = 1;

    /// <summary>A guest whose fighter keeps going where it may not is sent back no more often than this.</summary>
    internal const int SendBackTicks = Clock.TicksPerSecond / 2;

    // Each is the tick at which the fighter has used up its allowance: a command may come up to its slack before that.
    private int shotsSpentUntil;
    private int throwsSpentUntil;
    private int? guestTicks;
    private int stepsSinceShot;
    private int stepsSinceThrow;
    private float movesSpentUntil;
    private Vector3? lastPlace;
    private int sentBackAt = -SendBackTicks;
    private int diedAt = -HearingTicks;
    private bool isSwapPending;
    private int reloadFrom = NoReload;
    private int reloadTicks;

    // What was let through in this tick: the copy's counts fall only once the replays run, at the end of the tick. Within
    // one host tick a fighter does no more than the steps that the host worked through in it allow, whatever the guest's
    // clock says, so that a backlog cannot be spent at once.
    private int countedTick = -1;
    private int throwsLetThrough;
    private int drugsLetThrough;
    private int drinksLetThrough;
    private int ammoWordsLetThrough;
    private int gunWordsLetThrough;
    private int stepsInTick;
    private int shotsInTick;
    private bool isStepMarginUsed;
    private int stepsSincePlace;

    /// <summary>The fighter could not have acted at all.</summary>
    private string? Incapable => Fighter switch
    {
        null => "it has no fighter",
        { IsAlive: false } => "its fighter is dead",
        _ => null,
    };

    /// <summary>
    /// Its fighter fell on the host so lately that its guest may not have heard yet: what it did meanwhile is dropped as any
    /// deed of a dead fighter, as late and not as a fault. What comes later than that is a fault.
    /// </summary>
    protected override bool IsOvertaken => (Fighter is { IsAlive: false } && Clock.Ticks - diedAt <= HearingTicks) || IsGunInHandUnheard;

    /// <summary>
    /// The host gave the fighter the gun in its hands, and its guest has yet to say that it heard: what it sends meanwhile it
    /// sent holding the gun before.
    /// </summary>
    private bool IsGunInHandUnheard => Fighter is { UnheardGun: { } given } fighter && given == fighter.CurrentFarWeapon;

    /// <summary>On the host: the place of a guest's fighter that it took last, from the guest or by putting it there itself.</summary>
    public Vector3? JudgedPlace => lastPlace;

    /// <summary>Where the host holds the fighter to be; the place it reported last, if it was taken.</summary>
    private Vector3 HeldPlace => lastPlace ?? Fighter!.myPos;

    /// <summary>
    /// The tick at which the guest was when it sent what the host reads now, on the host's count: one tick for each step that
    /// it reported, from <see cref="StartLagTicks"/> behind, never ahead of the host and never more than
    /// <see cref="MostLagTicks"/> behind. A shot fired 17 steps after the last is 17 ticks after it by this clock, however the
    /// link bunched the two.
    /// </summary>
    /// <remarks>
    /// A link that holds the steps back moves the clock on only once it lags by the most allowed, and the steps held back
    /// then count on top of that. Were the clock to reach the host's count so, the steps after would count for less than
    /// they were, and a reload that spans them would seem longer than it was. Starting half that far behind leaves room: a
    /// hold-up shorter than the most allowed never brings the clock there.
    /// </remarks>
    private int GuestNow => Math.Clamp(guestTicks ?? Clock.Ticks - StartLagTicks, Clock.Ticks - MostLagTicks, Clock.Ticks);

    private static float RunPerTick(OrvPlayer fighter) => fighter.MyPlayerData!.RunSpeed / 10f * SpeedMargin * Clock.Step;

    /// <summary>The guest has reported one more of its steps, as it does at every step of the action.</summary>
    internal void CountStep()
    {
        if (Fighter is { } fighter)
            FollowReload(fighter);
        guestTicks = Math.Min(GuestNow + 1, Clock.Ticks);
        (stepsSinceShot, stepsSinceThrow) = (stepsSinceShot + 1, stepsSinceThrow + 1);
        Counted().stepsInTick++;
        stepsSincePlace = Math.Min(stepsSincePlace + 1, LongestPlaceSteps);
    }

    /// <summary>
    /// The guest's reload is timed by its guest's clock, as its shots are. By the host's own, a link that held the guest's
    /// steps back and then let them through at once would bring the first shot after the reload while the copy still
    /// reloads, and one that held them back after the reload began would let the copy end it while its guest still
    /// reloads. Once the guest's reload is over by its clock, so is the copy's: what the guest fires next comes from the
    /// new clip. A reload that the copy began by itself, as when its clip ran dry, counts from when the host noticed it.
    /// It lasts as long as with the gun that the guest held as it began, whatever gun the fighter holds since.
    /// </summary>
    private void FollowReload(OrvPlayer fighter)
    {
        if (fighter.CurrentFarWeapon is not { MyInfo: not null })
            return;
        if (reloadFrom != NoReload && GuestNow - reloadFrom >= reloadTicks - ReloadSlackSteps)
        {
            reloadFrom = NoReload;
            if (fighter.InReload)
                fighter.EndReload();
        }
        if (fighter.InReload && reloadFrom == NoReload)
            BeginReload(fighter);
    }

    private void BeginReload(OrvPlayer fighter) =>
        (reloadFrom, reloadTicks) = (GuestNow, (int)((fighter.GuestsReloadSeconds ?? 0) * Clock.TicksPerSecond));

    /// <summary>The rounds or throws that the steps worked through in this host tick allow, one at least.</summary>
    private int MostInTick(int period) => 1 + stepsInTick / period;

    /// <summary>
    /// True, and the allowance spent, if an action that may come once in <paramref name="period"/> ticks comes in time. A guest
    /// whose steps are not coming in between, as before the action or once its sync has stopped, is timed by the host's ticks.
    /// </summary>
    private bool Spend(ref int spentUntil, ref int stepsSince, int period, int slack)
    {
        if (stepsSince == 0)
            guestTicks = Clock.Ticks;
        stepsSince = 0;
        var now = GuestNow;
        if (spentUntil - now > slack)
            return false;
        spentUntil = Math.Max(spentUntil, now) + period;
        return true;
    }

    /// <summary>Starts the counts of what was let through afresh in each tick.</summary>
    private WLanGamePlayer Counted()
    {
        if (countedTick != Clock.Ticks)
        {
            (countedTick, throwsLetThrough, drugsLetThrough, drinksLetThrough) = (Clock.Ticks, 0, 0, 0);
            (ammoWordsLetThrough, gunWordsLetThrough) = (0, 0);
            (stepsInTick, shotsInTick, isStepMarginUsed) = (0, 0, false);
        }
        return this;
    }

    /// <summary>Null, and one more let through, if the fighter holds more than have been let through this tick.</summary>
    private static string? Use(int held, ref int letThrough, string none)
    {
        if (held - letThrough < 1)
            return none;
        letThrough++;
        return null;
    }

    private string? JudgeShot()
    {
        if (Incapable is { } reason)
            return reason;
        var fighter = Fighter!;
        if (fighter.forbidShot || fighter.CurrentFarWeapon is not { MyInfo: { } gun })
            return "its fighter cannot fire now";
        if (IsGunInHandUnheard)
            return "it fired before it heard of the gun that its fighter holds now";
        FollowReload(fighter);
        if (reloadFrom != NoReload)
            return "its fighter is reloading";

        // Two shots of a guest may come in one tick while the copy's count lags one behind: a shot is passed on while the
        // copy has rounds, and it is the copy that fires only what it holds.
        if (gun.CurClip < 1)
            return "its clip is empty";
        var period = Math.Max(1, (int)(gun.StaticArgs.Speed * Clock.TicksPerSecond));
        if (Counted().shotsInTick >= MostInTick(period))
            return $"it fires more in one tick than its steps in it allow, once in {gun.StaticArgs.Speed} s";
        if (!Spend(ref shotsSpentUntil, ref stepsSinceShot, period, SlackTicks))
            return $"it fires faster than once in {gun.StaticArgs.Speed} s";
        shotsInTick++;
        return null;
    }

    private string? JudgeThrow(Vector3 target)
    {
        if (Incapable is { } reason)
            return reason;
        if (Vector2.Distance(target.Plan, HeldPlace.Plan) > ThrowReach)
            return $"it throws farther than {ThrowReach} units";
        if (Fighter!.GrenadeNum - Counted().throwsLetThrough < 1)
            return "it has no grenade left";
        if (throwsLetThrough >= MostInTick(ThrowTicks))
            return "it throws more in one tick than its steps in it allow";
        if (!Spend(ref throwsSpentUntil, ref stepsSinceThrow, ThrowTicks, SlackTicks))
            return "its grenade stick is still cooling down";
        throwsLetThrough++;
        return null;
    }

    /// <summary>A guest says when its fighter begins a reload, by hand or with a dry clip: at the step that it sends this.</summary>
    private string? JudgeReload()
    {
        if (Incapable is { } reason)
            return reason;
        var fighter = Fighter!;
        FollowReload(fighter);
        if (reloadFrom == NoReload)
            BeginReload(fighter);
        else
            reloadFrom = Math.Min(reloadFrom, GuestNow);
        return null;
    }

    private string? JudgeGrenade() => Incapable ?? (Fighter!.GrenadeNum < 1 ? "it has no grenade left" : null);

    private string? JudgeDrug() => Incapable ?? Use(Fighter!.drugNum, ref Counted().drugsLetThrough, "it has no medicine left");

    private string? JudgeTookAmmo() =>
        Incapable ?? Use(Fighter!.AmmoWordsDue, ref Counted().ammoWordsLetThrough, "its fighter was given no ammo");

    private string? JudgeTookGun() =>
        Incapable ?? Use(Fighter!.GunWordsDue, ref Counted().gunWordsLetThrough, "its fighter was given no gun");

    private string? JudgeDrink() => Incapable ?? Use(Fighter!.drinkNum, ref Counted().drinksLetThrough, "it has no drink left");

    private string? JudgeSlot(int index) =>
        Incapable ?? (index == OrvPlayer.SecondGunSlot && Fighter!.FarWeapon2 == null ? "it has no second firearm" : null);

    /// <summary>
    /// One swap at a time waits for its pickup, which must be on offer to the fighter and within its reach. A pickup that
    /// the host does not know yet is waited for, and judged when it comes.
    /// </summary>
    private string? JudgeSwap(int number)
    {
        if (Incapable is { } reason)
            return reason;
        if (isSwapPending)
            return "a weapon swap of its is still pending";
        if (Lobby.OwnPlayer?.allDrop.GetValueOrDefault(number) is { } pickup && SwapRefusal(pickup) is { } refusal)
            return refusal;
        isSwapPending = true;
        return null;
    }

    private string? SwapRefusal(Node pickup)
    {
        var fighter = Fighter!;
        if (pickup.Get<PropBase>() is not { } offer || !offer.OffersSwapTo(fighter))
            return "that pickup is not on offer to its fighter";
        var touch = (pickup.Get<Collider>()?.Shape.Radius ?? 0) + (fighter.Node.Get<CharacterBody>()?.Radius ?? 0);
        var reach = touch + RunPerTick(fighter) * SwapSlackTicks + EdgeOfGround;
        var distance = Vector2.Distance(pickup.Position.Plan, HeldPlace.Plan);
        return distance > reach ? $"its fighter is {distance:0.#} units from that pickup, beyond its reach of {reach:0.#}" : null;
    }

    /// <summary>The host's match is over, and nothing that a guest's fighter does any longer changes it.</summary>
    private static bool IsMatchOver => Lobby.OwnPlayer is { before_EndFight: true } or { hasDeclaredEnd: true };

    /// <summary>A message that ends a guest's part in the match: taken once its fighter is out, or the match is over, on the host.</summary>
    private string? JudgeEnd() => Fighter is { IsAlive: true } && !IsMatchOver ? "its fighter is still in the match" : null;

    /// <summary>
    /// Whether running of so many ticks fits the steps reported since the last place, and one step more, once a host tick,
    /// for the rounding of the reports' order.
    /// </summary>
    private bool IsWithinSteps(float ticks)
    {
        var margin = Counted().isStepMarginUsed ? 0 : 1;
        if (ticks > stepsSincePlace + margin)
            return false;
        isStepMarginUsed |= ticks > stepsSincePlace;
        return true;
    }

    /// <summary>
    /// The host has put the fighter there, and judges the guest's reports from there on. What it has run stays spent: a
    /// guest sent back does not run afresh.
    /// </summary>
    private void HoldAt(Vector3 place) => (lastPlace, stepsSincePlace) = (place, 0);

    /// <summary>
    /// The place that a guest's fighter is taken to be at: the one it reported if it could have run there, on walkable
    /// ground and at its height; else the last that it could, and the guest is sent back there.
    /// </summary>
    internal Vector3 JudgePlace(Vector3 place)
    {
        // The winner of a match that is over takes the stage of its results, wherever it stood.
        if (IsMatchOver)
            return (lastPlace = place).Value;
        var fighter = Fighter!;
        var from = HeldPlace;
        var ticks = Vector2.Distance(place.Plan, from.Plan) / RunPerTick(fighter);
        var now = GuestNow;
        var isGround = MathF.Abs(place.Y - Navigation.GroundHeight) <= EdgeOfGround
            && (Navigation.IsWalkable(place) || Vector2.Distance(Navigation.NearestWalkable(place).Plan, place.Plan) <= EdgeOfGround);
        var spentUntil = Math.Max(movesSpentUntil, now) + ticks;
        if (isGround && spentUntil - now <= MoveSlackTicks && IsWithinSteps(ticks))
        {
            movesSpentUntil = spentUntil;
            stepsSincePlace = 0;
            return (lastPlace = place).Value;
        }
        if (Clock.Ticks - sentBackAt >= SendBackTicks && go != null)
        {
            var why = isGround ? "faster than it runs" : "off the ground";
            Log.Warning($"{Lobby.NameOf(this)}'s fighter could not have gone to {place}, {why}: it is sent back to {from}.");
            sentBackAt = Clock.Ticks;
            CmdBornPos.Send(this, (from, go));
        }
        return from;
    }
}
