namespace Holdout.Content;

/// <summary>The monsters: six of the horde, three elites and three bosses.</summary>
public static class Monsters
{
    private static readonly Monster[] Kinds =
    [
        new Shambler(), new Runner(), new Bloater(), new Leaper(), new Spitter(), new Charger(),
        new Brute(), new Stalker(), new Broodsac(),
        new Foreman(), new Matriarch(), new Warden(),
    ];

    public static IEnumerable<string> Names => Kinds.Select(kind => kind.Name);

    public static void Register(Catalog catalog)
    {
        foreach (var kind in Kinds)
            catalog.Template(Define.P_EnemyPrefab + kind.Name, kind.Build);
    }
}
