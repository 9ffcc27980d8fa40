/*
 * Checks the honour track, the achievements, the sign-in cycles and the offers and gifts of the
 * city. Much of the work is following references: rewards name roles, items, weapons, texts and
 * images, and each must exist in its own table or in the content. Findings go to the shared lists
 * of faults and missing resources, and the three methods can run in any order. A failed lookup by
 * key or a malformed cell may throw, which ends only the method it happens in.
 */
namespace Holdout.Tools;

// Honour, and what the city gives and sells.
public sealed partial class TableAudit
{
    private void Honour()
    {
        var track = data.RankHonorList;
        // The pattern also demands at least two nodes, so a shorter track fails here instead of
        // throwing.
        Need(
            track is [{ Level: 0, Exp: 0, Gold: 0, Gem: 0 }, { Level: 1, Exp: 0, Gold: 0, Gem: 0 }, ..],
            "RankHonor",
            "it must begin with levels 0 and 1, both free and both without a reward");
        // The first node is skipped because the first two both have Exp 0, which a strict rise
        // would reject. Exp 0, 0, 100, 250 passes.
        Need(Rises(track.Skip(1).Select(node => node.Exp)), "RankHonor", "Exp must rise");
        // Each node is compared with its neighbour. Levels 1, 1, 2 pass, since several nodes may
        // share a level; 1, 3 and 2, 1 fail.
        Need(track.Zip(track.Skip(1)).All(pair => pair.Second.Level - pair.First.Level is 0 or 1), "RankHonor", "its levels must rise by ones");
        Need(track.DistinctBy(node => node.Id).Count() == track.Count, "RankHonor", "an Id is repeated");
        foreach (var node in track)
        {
            // The list ends at the first "0": "3_5_0_7" checks 3 and 5 only, and "0" alone checks
            // nothing.
            var previews = node.Preview.Split('_').TakeWhile(id => id != "0").Select(Number);
            Need(previews.All(data.RankHonorPreviewDictionary.ContainsKey), $"RankHonor {node.Id}", "a preview is unknown");
            Need(node.Icon is >= 0 and <= 2, $"RankHonor {node.Id}", "Icon must be from 0 to 2");
        }
        foreach (var node in data.ExpList)
            NeedResource<Sprite>($"RankHonor {node.Id}", node.LevelIcon);
        foreach (var (id, preview) in data.RankHonorPreviewDictionary)
        {
            NeedResource<Sprite>($"RankHonorPreview {id}", preview.IconPath);
            // TextKey may join several text ids with underscores, and each is looked up by itself.
            foreach (var text in preview.TextKey.Split('_'))
                NeedText($"RankHonorPreview {id}", text);
        }
        foreach (var name in Enum.GetNames<AchievementType>())
        {
            // The enum's name is the key. An achievement without rows throws here, which leaves
            // the later ones unchecked.
            var (row, tiers) = ($"Achievement {name}", data.achievementDictionary[name]);
            // The tiers are not sorted first, so their order in the table counts too. An empty
            // list fails, because CountsFrom needs at least one number.
            Need(CountsFrom(1, tiers.Select(tier => tier.Level)) && Rises(tiers.Select(tier => tier.Number)), row, "its tiers must rise from 1");
            Need(tiers.TrueForAll(tier => tier.Reward is 0 or 1), row, "Reward must be 0 for gems or 1 for gold");
            NeedText(row, name);
            tiers.ForEach(tier => NeedResource<Sprite>(row, tier.Icon));
        }
    }

    private void SignIn()
    {
        // The keys must be exactly these three; a fourth cycle is as much a fault as a missing
        // one.
        Need(data.sginsDictionary.Keys.Order().SequenceEqual([0, 1, 2]), "Sgin", "it needs the cycles 0, 1 and 2");
        foreach (var (cycle, days) in data.sginsDictionary)
        {
            // The days are compared in the order of the table, so seven correct days in the wrong
            // order still fail.
            Need(days.Count == 7 && CountsFrom(1, days.Select(day => day.Day)), $"Sgin {cycle}", "it needs the days 1 to 7, in order");
            foreach (var day in days)
            {
                var row = $"Sgin {cycle} {day.Day}";
                // An Explain that starts with X is not looked up as a text id.
                if (!day.Explain.StartsWith('X'))
                    NeedText(row, day.Explain);
                if (day.Role != 0)
                    NeedRole(row, day.Role);
                NeedGiftItem(row, day.Weapon);
                NeedResource<Sprite>(row, day.Icon);
            }
        }
    }

    private void CityRewards()
    {
        Need(data.shopsDictionary.ContainsKey(2), "Shop", "it has no offers of ShopType 2, the only ones shown");
        foreach (var offer in data.shopsDictionary.Values.SelectMany(offers => offers))
        {
            Need(offer.BuyCondition is >= 0 and <= 2, $"Shop {offer.Name}", "BuyCondition must be 0 always, 1 once or 2 every few days");
            // Either currency is enough, so an offer of 0 gold and 5 gems passes.
            Need(offer.Price > 0 && offer.Gold + offer.Gem > 0, $"Shop {offer.Name}", "it needs a price and something to give");
            NeedText($"Shop {offer.Name}", offer.Name);
            NeedResource<Sprite>($"Shop {offer.Name}", offer.Icon);
        }
        Need(data.airdropBagsList.Count > 0, "AirdropBag", "it is empty");
        foreach (var (index, bag) in data.airdropBagsList.Index())
        {
            // The draw never takes the first of either list.
            var (row, roles, weapons) = ($"AirdropBag row {index + 1}", bag.RoleID.Split('_')[1..], bag.WeaponID.Split('_')[1..]);
            Need(AddsUpToOne(bag.randomList), row, "its chances must add up to 1");
            Need(bag.Times > 0, row, "its box needs a wait in seconds");
            Need(bag.MinGole <= bag.MaxGole && bag.MinGem <= bag.MaxGem, row, "a least amount exceeds its most");
            // The list matters only when DropRole is set. It must then hold something after its
            // first entry, since All alone would accept an empty list.
            Need(bag.DropRole == 0 || (roles.Length > 0 && roles.Select(Number).All(data.RoleDataDic.ContainsKey)), row, "a role is unknown");
            Need(bag.DropWeapon == 0 || (weapons.Length > 0 && weapons.All(DataCenter.BagWeapons.Contains)), row, "a weapon is not one for the bag");
        }
        // At least one gift must have a type other than 0. Only those gifts need a tips text
        // below, but roles, items and images are checked for all of them.
        Need(data.zarnikaJHMDictionary.Values.Any(gift => gift.type != 0), "ZarnikaJHM", "it offers no kind");
        foreach (var (name, gift) in data.zarnikaJHMDictionary)
        {
            if (gift.RoleID != 0)
                NeedRole($"ZarnikaJHM {name}", gift.RoleID);
            NeedGiftItem($"ZarnikaJHM {name}", gift.WeaponName);
            if (gift.type != 0)
                NeedText($"ZarnikaJHM {name}", gift.tips);
            NeedResource<Sprite>($"ZarnikaJHM {name}", "UI/Shop/" + name);
        }
    }
}
