namespace Holdout.Game;

/// <summary>The main city's message box.</summary>
public sealed class TipsWindow : Component
{
    public Node Window = null!;
    public Label Tips = null!;
    public Button CloseBtn = null!;
    public Button BGBtn = null!;

    /// <summary>Each message of the box says why something was refused, and sounds so.</summary>
    public SoundSource? Refusal;

    /// <summary>Has the box show a text, wherever there is one.</summary>
    public static void Show(string text) => EventCenter.Instance.SendEvent(Define.EvtId_Main_TipsWindow, text);

    public void OpenWindow(string tipsStr)
    {
        // Some messages exist only in Chinese: where the text table says one in the player's language, the player reads that alone.
        (Tips.Text, Window.Active) = (Language.Instance.Say(tipsStr), true);
        Refusal?.Play();
    }

    public void CloseWindow() => Window.Active = false;

    protected override void Created()
    {
        EventCenter.Instance.AddListener<string>(Define.EvtId_Main_TipsWindow, OpenWindow);
        CloseBtn.Clicked.Add(CloseWindow);
        BGBtn.Clicked.Add(CloseWindow);
    }

    protected override void Destroyed() => EventCenter.Instance.RemoveListener<string>(Define.EvtId_Main_TipsWindow, OpenWindow);
}
