namespace Holdout.Game;

/// <summary>Tells the player, in whatever scene, that the save cannot be written. The label's parent is the whole notice.</summary>
public sealed class SaveWarning : Component
{
    private const float ShownSeconds = 8;

    public Label banner = null!;

    protected override void Created()
    {
        Node.KeepAcrossScenes();
        Preferences.WriteFailed += Show;
    }

    protected override void Destroyed() => Preferences.WriteFailed -= Show;

    private void Show(string reason) => BeginRoutine(ShowAWhile());

    private IEnumerator<Wait> ShowAWhile()
    {
        banner.Text = Language.Instance.GetText("SaveFailed");
        banner.Node.Parent?.Active = true;
        yield return Wait.RealSeconds(ShownSeconds);
        banner.Node.Parent?.Active = false;
    }
}
