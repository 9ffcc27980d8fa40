/*
 * Brings the game up and keeps it running from one component that survives scene changes. Created
 * opens the log file, so that the start of the managers in Started can already be logged. Started
 * then either asks for the logo stage or, on a StartUpException, ends the game. After that the
 * frame and fixed-step passes go to Processor, and Destroyed closes the log.
 */
namespace Holdout.Game;

/// <summary>Starts the managers, drives their frame and fixed-step passes, and keeps the log file. One, in the first scene.</summary>
public sealed class GameLauncher : Component
{
    private const string LogFileName = "log.txt";

    /// <summary>
    /// Taken when the component is constructed, which therefore has to happen on the main thread.
    /// onMsg compares against it.
    /// </summary>
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private StreamWriter? writer;

    /// <summary>A line for the log file from the platform's side.</summary>
    public void OnAndroidMsg(string msg) => Write($"---From-Android-- {msg}\n");

    protected override void Created()
    {
        // Without this the node would go with the first scene, and Processor would get no more
        // passes.
        Node.KeepAcrossScenes();
        if (Preferences.Folder is { } folder)
            RenewLogFile(Path.Combine(folder, LogFileName));
    }

    protected override void Started()
    {
        try
        {
            initSingletons();
        }
        catch (StartUpException failure)
        {
            Log.Exception(failure);
            failure.EndGame();
            // Leaves before the stage change, so no stage is entered with managers half started.
            return;
        }
        EventCenter.Instance.SendEvent(Define.EvtId_ChangeScene_0i, Define.SceneId_Logo);
    }

    protected override void Frame() => Processor.Instance.Update();

    protected override void FixedStep() => Processor.Instance.FixedUpdate();

    protected override void Destroyed() => CloseLogFile();

    // This is also the order in which the managers hear that a fight has been entered.
    private static void initSingletons()
    {
        DataCenter.Instance.Init();
        StageMgr.Instance.Init();
        AudioMgr.Instance.Init();
        WeaponMgr.Instance.Init();
        HpManager.Instance.Init();
        FightingObjectsManager.Instance.Init();
        DropMgr.Instance.Init();
        FightingNetworking.Instance.Init();
    }

    private void RenewLogFile(string path)
    {
        try
        {
            // Deleted before the preference is checked, so switching the log off also removes the
            // last run's file. A file that does not exist is no error here.
            File.Delete(path);
            if (!Preferences.Has(SaveKeys.LogEnable))
                return;

            // Unbuffered, so that a crash loses no line.
            writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
            Log.Written += onMsg;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file cannot be renewed: {error.Message}");
        }
    }

    private void CloseLogFile()
    {
        // Detached first, so the warning that Write logs after a failure does not come back into
        // Write. Detaching a handler that was never attached does nothing, so this may run at any
        // time, even twice.
        Log.Written -= onMsg;
        // Closes the stream and not the writer, whose own disposal would flush and might fail
        // again on a broken disk.
        writer?.BaseStream.Dispose();
        writer = null;
    }

    private void onMsg(LogEntry entry)
    {
        // Entries logged on other threads are dropped, because StreamWriter is not made for
        // concurrent use.
        if (Environment.CurrentManagedThreadId == mainThread)
            Write(entry.IsError ? $" condition = {entry.Text}\n stackTrace = {entry.Trace}\n" : $" {entry.Text}\n");
    }

    private void Write(string entry)
    {
        try
        {
            writer?.Write($"{DateTimeUtil.Instance.GetLogTimeString()}: {entry}");
        }
        catch (IOException error)
        {
            CloseLogFile();
            Log.Warning($"The log file cannot be written: {error.Message}");
        }
    }
}
