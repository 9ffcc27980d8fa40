namespace Holdout.Game;

/// <summary>The main city's message box.</summary>
public sealed class TipsWindow : Component
{
    public Node Window = null!;
    public Label Tips = null!;
    public Button CloseBtn = null!;
    public Button BGBtn = null!;

    /// <summary>Some messages exist only in Chinese. Where the text table has one as an id, this says it in the player's language.</summary>
    public Label? Translation;

    /// <summary>Each message of the box says why something was refused, and sounds so.</summary>
    public SoundSource? Refusal;

    /// <summary>Has the box show a text, wherever there is one.</summary>
    public static void Show(string text) => EventCenter.Instance.SendEvent(Define.EvtId_Main_TipsWindow, text);

    public void OpenWindow(string tipsStr)
    {
        (Tips.Text, Window.Active) = (tipsStr, true);
        Refusal?.Play();
        Translation?.Text = Language.Instance.Translate(tipsStr) ?? "";
        Translation?.Node.Active = Translation.Text.Length > 0;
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
