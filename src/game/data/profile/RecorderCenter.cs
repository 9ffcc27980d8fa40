/*
 * Turns a RecorderKey into a preference key, then reads and writes through an in-memory cache, so
 * a cached value is served without asking Preferences again. Integers are enciphered in both
 * places; texts are kept plain. Gold and gems change through SetGold and SetGem, which store first
 * and then send the refresh event. A damaged integer goes to SetAside when it is first read and is
 * replaced, so later reads find a valid one.
 */
using System.Security.Cryptography;

namespace Holdout.Game;

/// <summary>The player's money and the other saved integers, enciphered in the preferences. All gold and gems change hands here.</summary>
public sealed partial class RecorderCenter : Singleton<RecorderCenter>
{
    public const int MaxGold = 210_000_000;
    public const int MaxGem = 999_999;

    /// <summary>
    /// Holds cipher text by preference key. Once a key is here, a change made directly in
    /// Preferences goes unnoticed, so these integers are written through setIntVal.
    /// </summary>
    private readonly Dictionary<string, string> intValDic = [];
    private readonly Dictionary<string, string> strValDic = [];
    private readonly Encryption encryption = new();

    public void InitRecorderData() => EventCenter.Instance.SendEvent(Define.EvtId_OnUserDataInited);

    public int GetGold() => GetBaseIntVal(RecorderKey.IV_Gold);

    public bool IsGoldEnough(int num) => GetGold() >= num;

    /// <summary>
    /// The sum is made in long, since int could wrap before the cap applies: 209,999,990 + 50 gives
    /// 210,000,040 and is stored as 210,000,000.
    /// </summary>
    public void AddGold(int num) => SetGold((int)Math.Min((long)GetGold() + num, MaxGold));

    /// <summary>
    /// Taking more than is there stores 0 and reports nothing (30 less 50 leaves 0), so a price has
    /// to be checked with IsGoldEnough beforehand.
    /// </summary>
    public void SubGold(int num) => SetGold(Math.Max(GetGold() - num, 0));

    public int GetGem() => GetBaseIntVal(RecorderKey.IV_Gem);

    public bool IsGemEngouh(int num) => GetGem() >= num;

    public void AddGem(int num) => SetGem((int)Math.Min((long)GetGem() + num, MaxGem));

    public void SubGem(int num) => SetGem(Math.Max(GetGem() - num, 0));

    /// <summary>0 for a value never saved. One that does not decipher is set aside and replaced by <paramref name="ifDamaged"/>.</summary>
    public int GetBaseIntVal(RecorderKey key, int ifDamaged = 0) => getIntVal(IntKey(key), ifDamaged);

    /// <summary>The value as stored, past the cache and without mending anything: null when it is missing or does not decipher.</summary>
    public int? StoredBaseIntVal(RecorderKey key)
    {
        try
        {
            // GetBaseIntVal would set a damaged value aside and write a replacement, which
            // CheckEdition must not cause before it knows that the save may be played.
            return Preferences.Has(IntKey(key)) ? encryption.DecryptInt(Preferences.Text(IntKey(key))) : null;
        }
        catch (Exception error) when (error is FormatException or OverflowException or CryptographicException)
        {
            return null;
        }
    }

    public void SetBaseIntVal(RecorderKey key, int val) => setIntVal(IntKey(key), val);

    public void AddBaseIntVal(RecorderKey key, int val) => SetBaseIntVal(key, GetBaseIntVal(key) + val);

    public string GetStringVal(RecorderKey key) => getStringVal(TextKey(key));

    public void SetStringVal(RecorderKey key, string val) => setStringVal(TextKey(key), val);

    public int GetLocalInt(string key, int defVal) => Preferences.Integer(key, defVal);

    public void SetLocalInt(string key, int val) => Preferences.Set(key, val);

    public string GetLocalString(string key, string defVal) => Preferences.Text(key, defVal);

    public void SetLocalString(string key, string val) => Preferences.Set(key, val);

    private static string IntKey(RecorderKey key) =>
        RecorderKeyToStrTool.GetBaseIntValKey(key) ?? throw new ArgumentOutOfRangeException(nameof(key));

    private static string TextKey(RecorderKey key) =>
        RecorderKeyToStrTool.GetStrValueKey(key) ?? throw new ArgumentOutOfRangeException(nameof(key));

    private void SetGold(int gold)
    {
        SetBaseIntVal(RecorderKey.IV_Gold, gold);
        EventCenter.Instance.SendEvent(Define.EvtId_Main_RefreshGold);
    }

    private void SetGem(int gems)
    {
        SetBaseIntVal(RecorderKey.IV_Gem, gems);
        EventCenter.Instance.SendEvent(Define.EvtId_Main_RefreshGem);
    }

    private int getIntVal(string key, int ifDamaged = 0)
    {
        if (!intValDic.TryGetValue(key, out var enciphered))
            intValDic[key] = enciphered = encryption.EncryptInt(getCryptInt(key, ifDamaged));
        return encryption.DecryptInt(enciphered);
    }

    /// <summary>Reads past the cache.</summary>
    private int getCryptInt(string key, int ifDamaged = 0)
    {
        // A missing key gives 0 whatever ifDamaged is. Migrate depends on the difference: edition
        // 0 means an old save, while a damaged edition reads as the current one.
        if (!Preferences.Has(key))
            return 0;
        try
        {
            return encryption.DecryptInt(Preferences.Text(key));
        }
        catch (Exception error) when (error is FormatException or OverflowException or CryptographicException)
        {
            // KeepValue also removes the key, so the replacement is written after it; in the other
            // order the replacement would be kept and deleted.
            SetAside.KeepValue(key, error.Message);
            setIntVal(key, ifDamaged);
            return ifDamaged;
        }
    }

    /// <summary>
    /// The same cipher text goes to the cache and to Preferences, so the two agree after a write.
    /// </summary>
    private void setIntVal(string key, int val) => Preferences.Set(key, intValDic[key] = encryption.EncryptInt(val));

    private string getStringVal(string key) => strValDic.TryGetValue(key, out var text) ? text : strValDic[key] = Preferences.Text(key);

    private void setStringVal(string key, string val) => Preferences.Set(key, strValDic[key] = val);
}
