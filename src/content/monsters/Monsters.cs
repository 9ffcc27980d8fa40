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

    /// <summary>A dormant monster at a moment of one of its states, for a picture.</summary>
    public static Node Posed(string name, string state = "Idle", float seconds = 0)
    {
        var monster = new Template(Kinds.Single(kind => kind.Name == name).Build).Build();
        monster.At("Earth").Active = monster.At("MinMap").Active = false;
        monster.Need<Animator>().Graph.Layers[0].States.First(each => each.Name == state).Clip!.Pose(monster, seconds);
        return monster;
    }

    public static void Register(Catalog catalog)
    {
        foreach (var kind in Kinds)
            catalog.Template(Define.P_EnemyPrefab + kind.Name, kind.Build);
    }
}
