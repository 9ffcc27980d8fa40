namespace Holdout.Game;

/// <summary>One of the day's timed reward boxes. Chances are fractions of 1; lists are joined by '_'.</summary>
public sealed class AirdropBag
{
    public int Times; // seconds until it opens
    public float DropGole;
    public int MinGole;
    public int MaxGole;
    public float DropGem;
    public int MinGem;
    public int MaxGem;
    public float DropRole;
    public string RoleID = "";
    public float DropWeapon;
    public string WeaponID = "";

    /// <summary>The four chances in order; filled after loading.</summary>
    public List<float> randomList = [];
}

/// <summary>One day of a sign-in cycle and its reward.</summary>
public sealed class Sgin
{
    public int SginType; // the cycle
    public int Day;
    public string Icon = "";
    public string Explain = "";
    public int Gold;
    public int Gem;
    public int Role;
    public string Weapon = "";
}

/// <summary>An offer of the shop.</summary>
public sealed class Shop
{
    public int ShopType;
    public int Price;
    public string Icon = "";
    public string Name = "";
    public string Text1 = "";
    public string Text2 = "";
    public int Gold;
    public int Gem;
    public string Role = "";
    public string Weapon = "";
    public string ProductId = "";
    public int BuyCondition; // 0 always, 1 once, 2 after more than two whole days
    public int BuyType;
}

/// <summary>One tier of an achievement.</summary>
public sealed class IOAchievement
{
    public string Name = ""; // an AchievementType
    public int Level;
    public int Number; // count needed
    public int Reward;
    public int RewardNumber;
    public string Icon = "";
}

/// <summary>A tab of the warehouse.</summary>
public sealed class WareHouseType
{
    public string Name = "";
    public string Icon = "";
}

/// <summary>A kind of gift code and its reward.</summary>
public sealed class ZarnikaJHM
{
    public string name = "";
    public string tips = ""; // caption of its button
    public int type; // 0 is not offered
    public string gid = "";
    public string secure = "";
    public int Gold;
    public int Gem;
    public int RoleID; // 0 for none
    public string WeaponName = ""; // "item#level", or "0" for none
}
