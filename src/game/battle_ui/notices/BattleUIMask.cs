namespace Holdout.Game;

/// <summary>The story's masks, which lock single controls, and the tip that each of them can show.</summary>
public sealed class BattleUIMask : BattlePanel
{
    /// <summary>Each child is a picture named after the control it covers; its first child is its tip.</summary>
    public Node MaskListTr = null!;

    private readonly OrderedDictionary<string, Picture> MaskDic = [];
    private Node? TipsGo;

    public bool IsMasked(string control) => MaskDic.GetValueOrDefault(control) is { Enabled: true };

    public void MaskSetActive(string MaskName, bool active)
    {
        Hub.SendEvent(Define.EvtId_Plot_Btn_SetMask + MaskName, active);
        MaskDic.GetValueOrDefault(MaskName)?.Enabled = active;
    }

    public void MaskSetActiveAll(bool active)
    {
        foreach (var name in MaskDic.Keys)
            MaskSetActive(name, active);
    }

    /// <summary>Shows the tip of the mask of that name; a name without a mask has no tip to show.</summary>
    public void OpenTips(string name)
    {
        if (MaskDic.GetValueOrDefault(name)?.Node.Children.FirstOrDefault() is not { } tip)
            return;
        TipsGo = tip;
        TipsGo.Active = true;
    }

    public void CloseTips() => TipsGo?.Active = false;

    protected override void addEventListener()
    {
        Listen<string, bool>(Define.EvtId_Plot_Btn_SetMask, MaskSetActive);
        Listen<bool>(Define.EvtId_Plot_Btn_SetMaskAll, MaskSetActiveAll);
        Listen<string>(Define.EvtId_Plot_Btn_OpenTips, OpenTips);
        Listen(Define.EvtId_Plot_Btn_CloseTips, CloseTips);
    }

    protected override void bindUIListener()
    {
        foreach (var mask in MaskListTr.Children)
            MaskDic.Add(mask.Name, mask.Need<Picture>());
    }
}
