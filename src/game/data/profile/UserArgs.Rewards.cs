namespace Holdout.Game;

// Honour, achievements, videos, the daily rewards, purchases and gift codes.
public sealed partial class UserArgs
{
    private const int DaysInWheel = 7;
    private const int LastSignInCycle = 2;
    private const int DaysBetweenPurchases = 2;

    /// <summary>Adds honour, moves along the track and grants what the new levels unlock.</summary>
    public void AddExp(int number)
    {
        var track = Data.RankHonorList;
        var store = RecorderCenter.Instance;
        var oldLevel = Lv;
        Exp += number;
        if (thisLvExp < track.Count - 1)
        {
            while (thisLvExp < track.Count - 1 && Exp >= track[thisLvExp + 1].Exp)
                thisLvExp++;
            if (thisLvExp > 0 && Exp < track[thisLvExp].Exp)
                thisLvExp--;
            store.SetBaseIntVal(RecorderKey.IV_HonorNode, thisLvExp);
            Lv = track[thisLvExp].Level;
            for (var level = oldLevel + 1; level <= Lv; level++)
                Data.UnlockString("LV" + level);
            store.SetBaseIntVal(RecorderKey.IV_UserLevel, Lv);
        }
        store.SetBaseIntVal(RecorderKey.IV_Honor, Exp);
    }

    /// <summary>Records that the reward of an honour node has been claimed.</summary>
    public void ClaimHonourReward(int nodeId)
    {
        receivedHonor.receivedHonorLevelaward.Add(nodeId);
        Save(SaveKeys.HonourRewards, receivedHonor);
    }

    /// <summary>Counts one more of an <see cref="AchievementType"/> and sends its name as an event.</summary>
    public void SaveAchievementType(string Name)
    {
        var type = Enum.Parse<AchievementType>(Name);
        if (Enum.IsDefined(type))
            achievementType.Counter(type)++;
        if (type == AchievementType.A_Get_Double)
            AddVideoNumAll();
        Events.SendEvent(Name);
        Save(SaveKeys.AchievementCounters, achievementType);
    }

    public int GetAchievementNum(string Name)
    {
        var type = Enum.Parse<AchievementType>(Name);
        return Enum.IsDefined(type) ? achievementType.Counter(type) : -1;
    }

    /// <summary>Records that an achievement's reward has been claimed.</summary>
    public void AddAchievementRewaed(string achievementName)
    {
        if (achievementReward.achievementRewardList.Contains(achievementName))
            return;
        achievementReward.achievementRewardList.Add(achievementName);
        Save(SaveKeys.AchievementRewards, achievementReward);
    }

    /// <summary>Counts a watched video towards everything that videos unlock.</summary>
    public void AddVideoNumAll()
    {
        foreach (var entry in videoMaxNum.videoMaxNumList)
        {
            if (++entry.Num >= entry.MaxNum && Grant(entry))
                entry.type = VideoMaxNumType.isGet;
        }
        Save(SaveKeys.VideoCounters, videoMaxNum);
        Events.SendEvent(Define.EvtId_Main_TryNewFuntionsList);
    }

    /// <summary>The videos watched towards a role or weapon.</summary>
    public int GetVideoType(string name) => videoMaxNum.videoMaxNumList.Find(entry => entry.Name == name)?.Num ?? 0;

    /// <summary>Signs in for today. The window pays the reward.</summary>
    public void Sgin(string timeNow)
    {
        sginType.SginTime = timeNow;
        sginType.SginDayWheel++;
        sginType.SginDayMax++;
        sginType.IsSgin = true;
        Save(SaveKeys.SignIn, sginType);
    }

    /// <summary>The daily reset, run once at start-up: on a new day it renews the sign-in, the reward boxes and the share reward.</summary>
    public void Login()
    {
        var clock = DateTimeUtil.Instance;
        if (clock.IsLoginDay(sginType.SginTime))
            RenewSignIn();
        if (!clock.IsLoginDay(airdropBagType.AirdropBagDay))
            return;
        SetABag(new MyAirdropBagType
        {
            AirdropBagDay = clock.GetCurrentTimeString(),
            AirdropBagNum = Data.airdropBagsList.Count,
            AirdropBagTimes = Data.airdropBagsList[0].Times,
            AirdropBagTypeInt = -1,
        });
        isShareReward = 1;
        Preferences.Set(SaveKeys.ShareReward, isShareReward);
    }

    public void SetABag(MyAirdropBagType type)
    {
        airdropBagType = type;
        Save(SaveKeys.AirdropBag, type);
    }

    /// <summary>Whether the offer may be bought now.</summary>
    public bool GetShopPackage(Shop Package) => PurchasesOf(Package) is not { } bought || Package.BuyCondition switch
    {
        1 => bought.BuyNum < 1,
        2 => bought.BuyTime.Count == 0 || DateTimeUtil.Instance.GetDay(bought.BuyTime[^1]) > DaysBetweenPurchases,
        _ => true,
    };

    public void AddShopPackage(Shop Package)
    {
        if (PurchasesOf(Package) is not { } bought)
            packageTypeList.packageTypeList.Add(bought = new PackageType { PackageName = Package.Name });
        bought.BuyTime.Add(DateTimeUtil.Instance.GetCurrentTimeString());
        bought.BuyNum++;
        Save(SaveKeys.Purchases, packageTypeList);
    }

    /// <summary>Whether a kind of gift code has been redeemed.</summary>
    public bool GetJHM(string name) => jHMList.jhmList.Exists(gift => gift.name == name);

    public void AddJHM(string name)
    {
        if (jHMList.jhmList.Find(gift => gift.name == name) is not { } redeemed)
            jHMList.jhmList.Add(redeemed = new JHM { name = name, time = DateTimeUtil.Instance.GetCurrentTimeString() });
        redeemed.num++;
        Save(SaveKeys.GiftCodes, jHMList);
    }

    private PackageType? PurchasesOf(Shop offer) => packageTypeList.packageTypeList.Find(bought => bought.PackageName == offer.Name);

    private void RenewSignIn()
    {
        sginType.IsSgin = false;
        if (sginType.SginDayWheel == DaysInWheel)
        {
            sginType.SginDayWheel = 0;
            sginType.SginReward = sginType.SginReward == LastSignInCycle ? 1 : sginType.SginReward + 1;
        }
        Save(SaveKeys.SignIn, sginType);
    }

    /// <summary>False for a role that the tables do not know.</summary>
    private bool Grant(VideoMaxNum entry)
    {
        if (entry.type == VideoMaxNumType.Weapon)
        {
            AddProp(new PlayerData_BagProp { PropID = entry.ID, Prame = 1 });
        }
        else if (entry.type == VideoMaxNumType.Role)
        {
            var roleId = Data.GetRoleID(entry.Name);
            if (roleId == 0)
                return false;
            UnlockRole(roleId);
        }
        return true;
    }
}
