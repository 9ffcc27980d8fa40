namespace Holdout.Game;

/// <summary>What kind of thing was unlocked.</summary>
public enum Funtion
{
    UnlockRole,
    UnlockMode,
    UnlockWeapon,
}

/// <summary>An unlock to announce: a role's or mode's name, or "PropID" and an item id.</summary>
public sealed record newFuntion(Funtion funtion, string name);

/// <summary>The unlocks that the main city has yet to announce, oldest first.</summary>
public sealed class NewFuntionManager : Singleton<NewFuntionManager>
{
    public List<newFuntion> newFuntionsList { get; private set; } = [];

    public override void Init() => RefNewFuntionsList();

    public void newFuntionListAdd(Funtion thisFuntion, string name) => newFuntionsList.Add(new newFuntion(thisFuntion, name));

    public void RefNewFuntionsList() => newFuntionsList = [];
}
