/*
 * Constructing an item draws the next serial from the preferences and stamps the current time, so
 * an item that is made and then dropped still uses up a number.
 */
namespace Holdout.Game;

public enum IdrcType
{
    None,
    Gem,
    PhysicPower,
}

public enum IdrcReason
{
    Gem_Sign = 1,
    Gem_Film = 2,
    Gem_MainCityTV = 3,
    PP_LookAd = 1001,
    PP_AddWithGem = 1002,
    PP_AddOnTime = 1003,
    PP_EnterBattle = 1004,
}

/// <summary>A numbered note for the server of a change in gems or stamina.</summary>
public sealed class IDRCItem(IdrcType t, int c, IdrcReason r, string p)
{
    private const string SerialKey = "key_idrc_sid";
    private const int LastSerial = 2_099_999_999;

    public int serialId = getSerialId();
    public int type = (int)t;
    public int change = c;
    public int needDouble;
    public int reason = (int)r;
    public string sparams = p;
    public string recordTime = DateTimeUtil.Instance.GetCurrentTimeString();

    private static int getSerialId()
    {
        var last = Preferences.Integer(SerialKey);
        // Wraps well before an int could overflow: after 2,099,999,999 comes 0, then 1, so serials
        // repeat after a full round.
        var next = last >= LastSerial ? 0 : last + 1;
        Preferences.Set(SerialKey, next);
        return next;
    }
}
