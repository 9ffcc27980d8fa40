namespace Holdout.Game;

/// <summary>The loading screen: shows one of its pictures, and lets the next scene in a little after that is ready.</summary>
public sealed class UILoading : BaseUI
{
    public const float LingerSeconds = 2;

    private const int Ready = 100;

    /// <summary>Stretches the progress of a held load, which ends at 0.9, to <see cref="Ready"/>.</summary>
    private const double ProgressStretch = 1.12;

    public Node[] loadingImgs = [];
    public Picture? progress;

    protected override void addEventListener() => EventCenter.Instance.AddListener<int>(Define.EvtId_LoadSceneSync_0i, eh_loadSceneAsync);

    protected override void removeEventListener() =>
        EventCenter.Instance.RemoveListener<int>(Define.EvtId_LoadSceneSync_0i, eh_loadSceneAsync);

    protected override void Started()
    {
        var shown = RandomUtil.Instance.Range(0, loadingImgs.Length);
        foreach (var (index, picture) in loadingImgs.Index())
            picture.Active = index == shown;
        progress?.TweenFill(1, LingerSeconds);
    }

    private static IEnumerator<Wait> LoadSceneAsync(int id)
    {
        yield return Wait.Frame;
        if (!DataCenter.Instance.DataInited)
        {
            DataCenter.Instance.Init();
            GlobalScript.s_Singleton.PrintLog("---------配置数据加载完毕---------" + DataCenter.Instance.DataInited, 0);
            yield return Wait.Frame;
        }
        var load = Scenes.Load(id);
        load.Held = true;
        yield return Wait.Until(() => (int)(load.Progress * 100f * ProgressStretch) == Ready);
        yield return Wait.Seconds(LingerSeconds);
        load.Held = false;
    }

    private void eh_loadSceneAsync(int param) => BeginRoutine(LoadSceneAsync(param));
}
