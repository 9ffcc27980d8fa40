/*
 * Walks through CurrPlot.EvenList in the PlayEven routine, which Init starts. PlayEven marks a row
 * as running in isEven, then Run hands it to Perform, which picks a handler by the row's
 * EvenIndex. A handler either calls NextRow itself or leaves the row open. An open row is ended by
 * EvenUp, or by a timer, routine or listener that calls Complete with the index of the row it was
 * made for. Handlers report bad data by throwing PlotDataException, which Run turns into a logged
 * halt.
 */
namespace Holdout.Game;

// The runner: one row starts per frame, and each row finishes once, at once or through what it waits for.
public sealed partial class PlotManager
{
    /// <summary>The event that each tutorial tip waits for, by the control's name.</summary>
    private static readonly Dictionary<string, string> TipEvents = new(StringComparer.Ordinal)
    {
        ["Shot"] = Define.EvtId_Plot_Btn_Shot,
        ["Melee"] = Define.EvtId_Plot_Btn_Melee,
        ["Move"] = Define.EvtId_Plot_Btn_Move,
        ["Run"] = Define.EvtId_Plot_Btn_Run,
        ["Change"] = Define.EvtId_Plot_Btn_Change,
        ["Reload"] = Define.EvtId_Plot_Btn_Reload,
        ["Grenade"] = Define.EvtId_Plot_Btn_Grenade,
        ["Drug"] = Define.EvtId_Plot_Btn_Drug,
        ["Drink"] = Define.EvtId_Plot_Btn_Drinkg,
    };

    private const string FlagOn = "T";
    private const string RFStopOn = "1";
    /// <summary>A monster row with this count spawns for ever.</summary>
    public const int EndlessCount = 999;

    /// <summary>
    /// Timer ids from AfterSeconds, kept so that timers still pending can be found again.
    /// </summary>
    private readonly List<int> timeOuts = [];
    /// <summary>
    /// Each entry removes one hub listener that a waiting row added, for the case where the awaited
    /// event never comes.
    /// </summary>
    private readonly List<Action> rowListeners = [];
    /// <summary>
    /// The game-over row waits until this is zero or less.
    /// </summary>
    private int initMonNum;

    /// <summary>
    /// Counts from 0 and equals EvenList.Count once the script has run out.
    /// </summary>
    public int currEvenIndex { get; private set; }
    /// <summary>
    /// True from the start of a row until NextRow; while it is true, PlayEven starts nothing.
    /// </summary>
    public bool isEven { get; private set; }
    /// <summary>
    /// True from a skipped conversation until its Dia_End row is reached.
    /// </summary>
    public bool isReturnDia { get; private set; }

    /// <summary>Set when a row's data was wrong; the rest of the script does not run.</summary>
    public bool IsHalted { get; private set; }

    /// <summary>
    /// Valid only while currEvenIndex is below EvenList.Count; past the last row the indexer
    /// throws.
    /// </summary>
    private PlotEven CurrentRow => CurrPlot.EvenList[currEvenIndex];

    /// <summary>Starts the script.</summary>
    public void Init()
    {
        if (IsReady)
            BeginRoutine(PlayEven());
    }

    /// <summary>The current row has finished. Heard only while a row runs, so that a stray answer skips nothing.</summary>
    public void EvenUp()
    {
        if (isEven)
            NextRow();
    }

    public void SetRetrun() => isReturnDia = true;

    private void NextRow()
    {
        // Both fields change together: clearing isEven without moving the index would make
        // PlayEven start the same row again.
        isEven = false;
        currEvenIndex++;
    }

    private IEnumerator<Wait> PlayEven()
    {
        while (currEvenIndex < CurrPlot.EvenList.Count)
        {
            var option = (PlotEvenOption)CurrentRow.EvenIndex;
            // After a skip, a Dia_Play or Dia_Start row is passed over even if it is the one now
            // running, and without losing a frame. Other rows between them still run. With
            // Dia_Play, Dia_Play, Role_SetHp, Dia_Play, Dia_End and a skip in the first, only
            // Role_SetHp and Dia_End are performed after it.
            if (isReturnDia)
            {
                if (option is PlotEvenOption.Dia_Play or PlotEvenOption.Dia_Start)
                {
                    NextRow();
                    continue;
                }
                // Dia_End ends the skipping but is itself performed, because the dialogue box
                // closes on its event.
                if (option == PlotEvenOption.Dia_End)
                    isReturnDia = false;
            }
            if (isEven)
            {
                yield return Wait.Frame;
                continue;
            }

            // Must be set before the row starts. A row that finishes at once clears it through
            // NextRow, so setting it afterwards would mark the next row as running though it was
            // never started.
            isEven = true;
            if (option == PlotEvenOption.System_GmaeOver)
            {
                // Monsters still counted put off the end of the level. This row never calls
                // NextRow here, so the script stays on it.
                while (initMonNum > 0)
                    yield return Wait.Frame;
                GameOver();
            }
            else if (!Run(CurrentRow))
            {
                // Ends the routine with isEven still true and the index still on the faulty row.
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>Starts a row; false, with the error logged, when its data is wrong.</summary>
    private bool Run(PlotEven row)
    {
        try
        {
            Perform(row);
            return true;
        }
        catch (PlotDataException error)
        {
            // Only PlotDataException is handled here; any other exception passes through to the
            // routine. The logged row number counts from 1, so index 0 is reported as row 1.
            IsHalted = true;
            Log.Error($"Script {row.ID}, row {currEvenIndex + 1} ({(PlotEvenOption)row.EvenIndex}): {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Runs inside the try block of Run, so whatever a handler checks before it starts waiting can
    /// halt the script. Timers, routines and listeners that continue later are not covered by that
    /// catch.
    /// </summary>
    private void Perform(PlotEven row)
    {
        switch ((PlotEvenOption)row.EvenIndex)
        {
            case PlotEvenOption.System_InitMainRole: RoleInitMain(row); break;
            case PlotEvenOption.System_InitRole: RoleInit(row); break;
            case PlotEvenOption.System_InitProp: InitProp(row); break;
            case PlotEvenOption.System_RemoveRole: RemoveRole(row); break;
            case PlotEvenOption.System_WaifTimes: SysWaifTimes(row); break;
            case PlotEvenOption.UI_MaskSetActive: MaskSetActive(row); break;
            case PlotEvenOption.UI_MaskSetActiveAll: MaskSetActiveAll(row); break;
            case PlotEvenOption.Dia_Play: DiaPlay(row); break;
            case PlotEvenOption.Dia_Start: DiaStart(row); break;
            case PlotEvenOption.Dia_End: DiaEnd(); break;
            case PlotEvenOption.Role_Move: RoleMove(row, isRun: true); break;
            case PlotEvenOption.Role_Run: RoleMove(row, isRun: false); break;
            case PlotEvenOption.Role_SetRFStop: RoleSetRFStop(row); break;
            case PlotEvenOption.Role_SetRF: RoleSetRF(row); break;
            case PlotEvenOption.Role_SetAmm: RoleSetAmm(row); break;
            case PlotEvenOption.Role_SetAI: RoleSetAI(row); break;
            case PlotEvenOption.Role_SetHp: RoleSetHp(row); break;
            case PlotEvenOption.Role_SetInvincible: RoleSetInvincible(row); break;
            case PlotEvenOption.Role_InitRanksRole: InitRanksRole(row); break;
            case PlotEvenOption.Role_UseGrenade: RoleUseGrenade(row); break;
            case PlotEvenOption.Role_Rote: RoleRote(row); break;
            case PlotEvenOption.Role_IE_DisPos: BeginRoutine(IE_DisPos(CharacterOf(row))); break;
            case PlotEvenOption.Role_SetRelation: RoleSetRelation(row); break;
            case PlotEvenOption.UI_OpenTips: OpenTips(row); break;
            case PlotEvenOption.Monster_Init: StartMonsters(row); break;
            case PlotEvenOption.Monster_Dead: RoleDeadEvenUp(row); break;
            case PlotEvenOption.Monster_Play: MonPlay(row); break;
            case PlotEvenOption.Monster_DeadAll: BeginRoutine(IE_MonCountZero()); break;
            case PlotEvenOption.UI_SetActive: SetUI(row); break;
            case PlotEvenOption.System_GmaeOver_Times: SetTime((int)row.times); break;
            case PlotEvenOption.Role_SetCanMove: RoleSetCanMove(row); break;
            case PlotEvenOption.System_InitZD: InitZD(); break;

            // The camera move, the end marker and unknown operations hold the script on their row.
            default: break;
        }
    }

    /// <summary>Finishes the current row after so many seconds, unless the level has ended by then.</summary>
    private void AfterSeconds(float seconds)
    {
        // The index is taken now because the callback runs later, when currEvenIndex may have
        // moved on.
        var index = currEvenIndex;
        timeOuts.Add(TimerMgr.Instance.SetTimeOut(seconds, () => Complete(index)));
    }

    /// <summary>Finishes a row that waited, if it is still the one running.</summary>
    private void Complete(int index)
    {
        // If the timer of row 4 fires while row 5 runs, 4 is not 5 and nothing happens; without
        // the check it would cut row 5 short.
        if (!isCleanedUp && isEven && currEvenIndex == index)
            NextRow();
    }

    /// <summary>
    /// Split returns at least one entry, even for an empty Param, which is why handlers may read
    /// fields[0] directly but go through Field for the later ones.
    /// </summary>
    private static string[] Fields(PlotEven row) => row.Param.Split('#');

    private static string Field(string[] fields, int index) =>
        index < fields.Length ? fields[index] : throw new PlotDataException($"field {index + 1} is missing");

    /// <summary>
    /// Only an exact "T" is true; "t" or "1" counts as false, while a missing field throws.
    /// </summary>
    private static bool Flag(string[] fields, int index) => Field(fields, index) == FlagOn;

    /// <summary>
    /// A character still listed but no longer existing is treated like an unknown name.
    /// </summary>
    private OrvPlayer Character(string name) =>
        PlotRoleDic.GetValueOrDefault(name) is { } found && found.Exists()
            ? found
            : throw new PlotDataException($"there is no character called \"{name}\"");

    private OrvPlayer CharacterOf(PlotEven row) => Character(Field(Fields(row), 0));

    private void SysWaifTimes(PlotEven row) => AfterSeconds(row.times);

    private void MaskSetActive(PlotEven row)
    {
        var fields = Fields(row);
        // Both fields are read before the event goes out, so a row with a missing field halts
        // without touching the mask.
        Hub.SendEvent(Define.EvtId_Plot_Btn_SetMask, Field(fields, 0), Flag(fields, 1));
        NextRow();
    }

    private void MaskSetActiveAll(PlotEven row)
    {
        Hub.SendEvent(Define.EvtId_Plot_Btn_SetMaskAll, row.Param == FlagOn);
        NextRow();
    }

    private void DiaPlay(PlotEven row)
    {
        // Param is "mode#text id#role id", with the role optional. Without a role the event
        // carries id 0 and an empty name, and the dialogue box then keeps its present right-hand
        // speaker. The row stays open until the box has typed the line, paused and sent
        // EvtId_EndEven, which calls EvenUp.
        var fields = Fields(row);
        var speaker = fields.Length > 2 ? StoryRole(fields[2]) : null;
        var line = Language.Instance.GetText(Field(fields, 1));
        Hub.SendEvent(Define.EvtId_Plot_Dia_Play, Whole(Field(fields, 0)), line, speaker?.RoleId ?? 0, speaker?.Name ?? "");
    }

    private void DiaStart(PlotEven row)
    {
        // An empty Param opens the box without naming a speaker. The box ends the row with
        // EvtId_EndEven once its opening time has passed.
        var speaker = row.Param.Length > 0 ? StoryRole(row.Param) : null;
        Hub.SendEvent(Define.EvtId_Plot_Dia_Start, speaker?.RoleId ?? 0, speaker?.Name ?? "");
    }

    private static void DiaEnd() => Hub.SendEvent(Define.EvtId_Plot_Dia_End);

    /// <summary>
    /// A copy of the story role's row that goes by its name in the player's language: the table holds the name's text id, and
    /// the row itself is shared and stays as loaded.
    /// </summary>
    public static PlayerCreateData StoryRole(string id)
    {
        // Callers outside Run have to catch this exception themselves.
        var row = Data.PlotRoleDic.GetValueOrDefault(id) ?? throw new PlotDataException($"there is no story role \"{id}\"");
        var named = row.Clone();
        named.Name = Language.Instance.GetText(row.Name);
        return named;
    }

    private void RoleMove(PlotEven row, bool isRun)
    {
        var who = CharacterOf(row);
        // Resolved before the character is touched, so an unknown position halts the script
        // without starting the walk.
        var target = Position(row.PosStr).Position;
        who.NeedRun = isRun;
        who.AIC_MoveTo(target, 1, null);
        // The row lasts for its own time whether or not the character has arrived; a script that
        // must wait for the walk to end uses Role_IE_DisPos.
        AfterSeconds(row.times);
    }

    private void RoleSetRFStop(PlotEven row)
    {
        var fields = Fields(row);
        // This flag is written as "1", unlike the "T" of the other switches.
        Character(fields[0]).isRFStop = Field(fields, 1) == RFStopOn;
        NextRow();
    }

    private void RoleSetRF(PlotEven row)
    {
        var fields = Fields(row);
        Character(fields[0]).SetRF(Number(Field(fields, 1)));
        NextRow();
    }

    private void RoleSetAmm(PlotEven row)
    {
        var fields = Fields(row);
        // All three numbers are parsed before the call, so one bad field leaves the ammunition as
        // it was.
        Character(fields[0]).SetAmm(Whole(Field(fields, 1)), Whole(Field(fields, 2)), Whole(Field(fields, 3)));
        NextRow();
    }

    private void RoleSetAI(PlotEven row)
    {
        var fields = Fields(row);
        Character(fields[0]).SetAI(Flag(fields, 1));
        NextRow();
    }

    private void RoleSetHp(PlotEven row)
    {
        var fields = Fields(row);
        Character(fields[0]).SetHP(Whole(Field(fields, 1)));
        NextRow();
    }

    private void RoleSetInvincible(PlotEven row)
    {
        var fields = Fields(row);
        Character(fields[0]).SetInvincible(Flag(fields, 1));
        NextRow();
    }

    private void RoleUseGrenade(PlotEven row)
    {
        CharacterOf(row).UseGrenade(Position(row.PosStr).Position);
        NextRow();
    }

    private void RoleRote(PlotEven row)
    {
        var fields = Fields(row);
        _ = (Character(fields[0]), Character(Field(fields, 1)));
        NextRow();
    }

    // The character is looked up by the row itself, so that a wrong name halts the script like any other wrong field.
    private IEnumerator<Wait> IE_DisPos(OrvPlayer who)
    {
        var index = currEvenIndex;
        // A character that disappears on the way also ends the wait; otherwise the script would
        // hang on this row.
        while (who.Exists() && who.GetState() == StateType.PlayerMove)
            yield return Wait.Frame;
        Complete(index);
    }

    private void RoleSetRelation(PlotEven row)
    {
        var fields = Fields(row);
        RanksManager.Instance.AddRole(Whole(Field(fields, 1)), Character(fields[0]));
        NextRow();
    }

    private void OpenTips(PlotEven row)
    {
        var control = row.Param;
        Hub.SendEvent(Define.EvtId_Plot_Btn_OpenTips, control);
        // A control without an entry in TipEvents gets no listener, so its tip does not end the
        // row by itself.
        if (!TipEvents.TryGetValue(control, out var awaited))
            return;
        var index = currEvenIndex;
        // Declared before it is assigned because the lambda has to name itself in order to remove
        // its own listener.
        Action? done = null;
        done = () =>
        {
            Hub.RemoveListener(awaited, done!);
            Hub.SendEvent(Define.EvtId_Plot_Btn_CloseTips);
            Complete(index);
        };
        Hub.AddListener(awaited, done);
        rowListeners.Add(() => Hub.RemoveListener(awaited, done));
    }

    private void RoleDeadEvenUp(PlotEven row)
    {
        // The event name is made from the character's Guid, so only this one death counts. The
        // character must still exist when the row starts, or the lookup halts the script.
        var death = string.Format(Define.EvtId_Plot_Role_Dead, CharacterOf(row).Guid);
        var index = currEvenIndex;
        Action done = () => Complete(index);
        Hub.AddListener(death, done);
        rowListeners.Add(() => Hub.RemoveListener(death, done));
    }

    private void MonPlay(PlotEven row)
    {
        if (row.Param == "All")
        {
            // The keys are copied first, so a listener that changes PlotMonDic cannot upset the
            // loop.
            foreach (var guid in PlotMonDic.Keys.ToArray())
                Hub.SendEvent(string.Format(Define.EvtId_Plot_Mon_SetStart, guid), true);
        }
        else
        {
            // A single fighter is found by its script name in PlotRoleDic, not in PlotMonDic.
            Hub.SendEvent(string.Format(Define.EvtId_Plot_Mon_SetStart, CharacterOf(row).Guid), true);
        }
        NextRow();
    }

    private IEnumerator<Wait> IE_MonCountZero()
    {
        var index = currEvenIndex;
        while (PlotMonDic.Count > 0)
            yield return Wait.Frame;
        Complete(index);
    }

    private void SetUI(PlotEven row)
    {
        Hub.SendEvent(Define.EvtId_Plot_Btn_SetIsProhibit, row.Param == FlagOn);
        NextRow();
    }

    /// <summary>"T" lets the character onto the plain ground and into the closed-off areas alike.</summary>
    private void RoleSetCanMove(PlotEven row)
    {
        var fields = Fields(row);
        var who = Character(fields[0]);
        // The mask has one bit for each area, so the index is shifted into a bit before areas are
        // joined. With "T" a third field is ignored; otherwise it is the whole mask, so
        // "guard#F#5" allows the areas with index 0 and 2.
        var walkable = 1 << Navigation.AreaIndex("Walkable");
        who.SetNavMask(Flag(fields, 1)
            ? walkable | 1 << Navigation.AreaIndex("End")
            : fields.Length >= 3 ? Whole(fields[2]) : walkable);
        NextRow();
    }

    private void InitZD()
    {
        var path = $"Plot/SceneType/{SubData.PlotID}";
        // Each script may have its own scene template, found by PlotID; a missing one halts the
        // script before anything is made.
        if (Assets.Template(path) is not { } template)
            throw new PlotDataException($"there is no template \"{path}\"");
        template.Make();
        NextRow();
    }
}
