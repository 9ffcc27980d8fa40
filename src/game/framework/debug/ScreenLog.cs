/*
 * Keeps debug messages in static state and paints them as a console over the scene. PrintMsg feeds
 * two stores: msglist holds the latest whole entries, and Lines holds entries split into rows for
 * display. Paint shows the page of rows starting at verticalValue, which both PrintMsg and the
 * slider move. The static state is shared by all consoles and cleared through Statics.OnReset,
 * while showLog and moveLeftDis belong to one component.
 */
namespace Holdout.Game;

/// <summary>A store of debug messages that anybody can write to, and a console that shows it in any scene that is given one.</summary>
public sealed class ScreenLog : Component, IOverlayPainter
{
    public const string Background = "Textures/logbg";

    private const int LinesPerPage = 25;
    private const int MessagesKept = 500;
    private const int btnX = (int)Screen.Width / 4;
    private const int btnW = (int)Screen.Width / 10;
    private const int btnH = (int)Screen.Height / 10;
    private const int charH = (int)Screen.Height / 36;
    private const int SliderWidth = btnW / 2;
    private const int PageHeight = LinesPerPage * charH;

    private static readonly List<(string Text, LogKind Kind)> Lines = [];
    private static readonly Queue<string> msglist = [];
    private static bool m_stopLog;
    private static float verticalValue; // the first line of the page
    private static int enterIndex;
    private static string m_LastString = "";

    private Sprite? back;
    private bool showLog;
    private float moveLeftDis;

    static ScreenLog() => Statics.OnReset(() =>
    {
        Lines.Clear();
        msglist.Clear();
        (m_stopLog, verticalValue, enterIndex, m_LastString) = (false, 0, 0, "");
    });

    /// <summary>The latest messages, oldest first.</summary>
    public static IReadOnlyCollection<string> Messages => msglist;

    private static int LastPage => Lines.Count - LinesPerPage;

    /// <summary>Stores a message, unless it repeats the last one or logging has been stopped.</summary>
    public static void PrintMsg(string msg, LogKind type)
    {
        // Only an immediate repeat is dropped: A, A, B, A stores three entries.
        if (msg == m_LastString || m_stopLog)
            return;
        m_LastString = msg;
        var entry = $"{enterIndex++} {DateTimeUtil.Instance.GetCurrentTimeString()}: {msg}";
        msglist.Enqueue(entry);
        if (msglist.Count > MessagesKept)
            msglist.Dequeue();
        Lines.AddRange(entry.Split('\n').Select(line => (line, type)));
        // Jumps to the newest page. With 10 lines this is -15, which Skip in Paint treats as 0.
        verticalValue = LastPage;
    }

    public void Paint(Overlay overlay)
    {
        var wasOpen = showLog;
        showLog ^= overlay.Button(ButtonArea(0), showLog ? "Close" : "Show");
        // The click that opens the console paints only the button; the rest follows on the next
        // paint. Closing takes effect at once.
        if (!wasOpen || !showLog)
            return;
        m_stopLog ^= overlay.Button(ButtonArea(1), m_stopLog ? "ReLog" : "StopLog");
        if (overlay.Button(ButtonArea(2), "ToLeft"))
            moveLeftDis += btnW;
        if (overlay.Button(ButtonArea(3), "Reset"))
            moveLeftDis = 0;
        overlay.Picture(new(0, btnH, Screen.Width, PageHeight), back);
        // Also keeps PaintSlider from dividing by a LastPage of zero.
        if (LastPage > 0)
            PaintSlider(overlay);
        // The left edge shifts by moveLeftDis and the width grows by as much, so the right edge
        // stays put.
        foreach (var (row, (text, kind)) in Lines.Skip((int)verticalValue).Take(LinesPerPage).Index())
            overlay.Text(new(SliderWidth - moveLeftDis, btnH + (row * charH), Screen.Width + moveLeftDis, charH), text, charH, ColourOf(kind));
    }

    protected override void Started()
    {
        back = Assets.Load<Sprite>(Background);
        Node.GetOrAdd<Overlay>();
        PrintMsg("-----start-----Log-------", LogKind.Info);
    }

    private static ScreenRect ButtonArea(int place) => new(btnX + (place * btnW), 0, btnW, btnH);

    private static Colour ColourOf(LogKind kind) => kind switch
    {
        LogKind.Error or LogKind.Exception => Colour.Red,
        LogKind.Warning => new Colour(1, 1, 0),
        _ => Colour.White,
    };

    private static void PaintSlider(Overlay overlay)
    {
        const float travel = PageHeight - charH;
        // Mouse height runs opposite to the overlay's rows, so it is flipped before the
        // comparison.
        var pointer = Mouse.Position with { Y = Screen.Height - Mouse.Position.Y };
        if (Mouse.IsDown(MouseButton.Left) && new ScreenRect(0, btnH, SliderWidth, PageHeight).Contains(pointer))
            verticalValue = Maths.Unit((pointer.Y - btnH - (charH / 2)) / travel) * LastPage;
        // Drawn only as the handle; its click is ignored. With 100 lines LastPage is 75, so a
        // verticalValue of 37.5 puts it halfway.
        overlay.Button(new(0, btnH + (travel * verticalValue / LastPage), SliderWidth, charH), "");
    }
}
