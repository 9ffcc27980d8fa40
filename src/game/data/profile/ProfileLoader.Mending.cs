namespace Holdout.Game;

/// <summary>Mending: numbers brought into range and references made whole, each value as it was kept aside first.</summary>
public static partial class ProfileLoader
{
    /// <summary>The stored number, first brought into the range and stored again if it was outside.</summary>
    private static int InRange(RecorderKey key, int lowest, int highest)
    {
        var stored = Store.GetBaseIntVal(key);
        var mended = Math.Clamp(stored, lowest, highest);
        if (mended != stored)
        {
            SetAside.Keep(SetAsideKind.OutOfRange, RecorderKeyToStrTool.GetBaseIntValKey(key)!, stored, $"{stored} lies outside {lowest} to {highest}");
            Store.SetBaseIntVal(key, mended);
        }
        return mended;
    }

    /// <summary>Counts of deeds are never below 0.</summary>
    private static void MendCounters(MyAchievementType counters)
    {
        var before = SetAside.Node(counters);
        var below = typeof(MyAchievementType).GetFields().Where(field => field.FieldType == typeof(int) && (int)field.GetValue(counters)! < 0).ToList();
        if (below.Count == 0)
            return;
        foreach (var field in below)
            field.SetValue(counters, 0);
        SetAside.Keep(SetAsideKind.OutOfRange, SaveKeys.AchievementCounters, before, "a count below 0");
        UserArgs.Save(SaveKeys.AchievementCounters, counters);
    }

    /// <summary>A known role's level within its table, and ten equipment slots. What was changed is kept as it was.</summary>
    private static bool MendRole(string key, RoleLvlArg role)
    {
        var before = SetAside.Node(role);
        var top = Data.RoleDataDic[role.roleid].MaxLevel;
        var level = Math.Clamp(role.level, 1, top);
        if (level == role.level && role.EquBagList.Count == RoleLvlArg.SlotCount)
            return false;
        SetAside.Keep(SetAsideKind.OutOfRange, key, before, $"level {role.level} of 1 to {top}, {role.EquBagList.Count} slots of {RoleLvlArg.SlotCount}");
        role.level = level;
        role.EquBagList = [.. role.EquBagList.Take(RoleLvlArg.SlotCount).Concat(new int[Math.Max(RoleLvlArg.SlotCount - role.EquBagList.Count, 0)])];
        return true;
    }

    /// <summary>Each item's level within its table, and a bag id of its own that the counter has passed; answers whether any changed.</summary>
    private static bool MendItems(UserArgs user)
    {
        var items = user.myBag.PropList;

        // Were the counter behind the bag, new items would repeat the ids of old ones.
        var highest = items.Max(prop => (int?)prop.BagID) ?? 0;
        InRange(RecorderKey.IV_BagID, highest, int.MaxValue);
        var ids = new HashSet<int>();
        var mended = false;
        foreach (var item in items)
        {
            var before = SetAside.Node(item);
            var level = Math.Clamp(item.Prame, 1, item.myData.MaxLevel);
            var id = item.BagID > 0 && ids.Add(item.BagID) ? item.BagID : user.GetBagID();
            if ((level, id) == (item.Prame, item.BagID))
                continue;
            SetAside.Keep(SetAsideKind.OutOfRange, SaveKeys.Bag, before, $"level {item.Prame} of 1 to {item.myData.MaxLevel}, bag id {item.BagID}");
            (item.Prame, item.BagID) = (level, id);
            mended = true;
        }
        return mended;
    }

    /// <summary>
    /// Empties the slots that hold an item not in the bag, or one that a role before it in the list already wears. The squad's
    /// copies of the roles are left as they are: what a squad member wears is always taken from the role itself.
    /// </summary>
    private static void MendWornItems(UserArgs user)
    {
        var worn = new HashSet<int>();
        var mended = false;
        foreach (var role in user.myRoleData.UnlockRolesLvl)
            mended |= MendSlots(role);
        if (mended)
            UserArgs.Save(SaveKeys.Roles, user.myRoleData);

        bool MendSlots(RoleLvlArg role)
        {
            var before = SetAside.Node(role);
            var reasons = new List<string>();
            for (var slot = 0; slot < role.EquBagList.Count; slot++)
            {
                var id = role.EquBagList[slot];
                if (id == 0)
                    continue;
                var fault = user.myBag.GetProp(id) is null ? $"bag id {id} is not in the bag" : !worn.Add(id) ? $"bag id {id} is worn twice" : null;
                if (fault is null)
                    continue;
                reasons.Add(fault);
                role.EquBagList[slot] = 0;
            }
            if (reasons.Count > 0)
                SetAside.Keep(SetAsideKind.Worn, SaveKeys.Roles, before, string.Join(", ", reasons));
            return reasons.Count > 0;
        }
    }

    /// <summary>Chapters are found by position, and each needs a level, the first chapter above all.</summary>
    private static bool IsInOrder(PlayerChaSubType story) =>
        All(story.myChaType) && All(story.mySubType) && story.myChaType.Count > 0
        && story.myChaType.Index().All(chapter => chapter.Item.ChaIndex == chapter.Index)
        && story.mySubType.Select(level => level.ChaIndex).Distinct().Order().SequenceEqual(Enumerable.Range(0, story.myChaType.Count));
}
