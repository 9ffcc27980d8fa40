/*
 * Gives the fight code a single place to call for names, hit numbers and prompts. The void methods
 * have empty bodies, and AddUIName and OnWeaponTips return null, so callers must accept null.
 */
namespace Holdout.Game;

// PENDING
public enum DPSType { shouji, gongji, baoji, jiaxue }

public sealed class UIName : Component
{
    public void SetPos(Vector3 pos) { }
    public void Close() { }
}

public sealed class UseBelletFont : Singleton<UseBelletFont>
{
    public Button? weaponBtn { get; set; }
    public void AddChild(Node node) { }
    public void UseFont(int dps, Vector3 pos, DPSType type, float times) { }
    public UIName? AddUIName(OrvCharacter fighter) => null;
    public void UseKillTips(string killer, string victim) { }
    public void UseKillEff(Node node) { }
    public void UseDeadEff(Node node) { }
    public void UseKillUI() { }
    /// <summary>
    /// Does not invoke revive, so a caller cannot wait for it.
    /// </summary>
    public void CallResurrectionWindow(Action revive, float seconds) { }
    public Button? OnWeaponTips(PropBase pb) => null;
    public void ExitWeaponTips(int key) { }
    public void RemoveWeaponTips(int key) { }
}
