namespace Holdout.Game;

/// <summary>
/// The buttons of a bag list, filed by item kind, and which kind the tabs show. <see cref="Equ_SeleType.All"/> has an empty
/// list of its own and shows every other.
/// </summary>
public sealed class KindLists<T> where T : Component
{
    private readonly Dictionary<Equ_SeleType, List<T>> lists = [];

    public Equ_SeleType Current { get; private set; } = Equ_SeleType.All;

    public IReadOnlyDictionary<Equ_SeleType, List<T>> ByKind => lists;

    public void AddKind(Equ_SeleType kind) => lists.Add(kind, []);

    /// <summary>False for a kind without a list: such an item gets no button here.</summary>
    public bool Has(Equ_SeleType kind) => kind != Equ_SeleType.All && lists.ContainsKey(kind);

    /// <summary>Files a button, hidden if the tab shown is some other kind.</summary>
    public void Add(T button, Equ_SeleType kind)
    {
        lists[kind].Add(button);
        button.Node.Active = Current == Equ_SeleType.All || Current == kind;
    }

    public void Remove(T button)
    {
        foreach (var list in lists.Values)
            list.Remove(button);
    }

    /// <summary>Shows only the buttons of a kind, or all of them.</summary>
    public void Show(Equ_SeleType kind)
    {
        if (kind == Current)
            return;
        if (kind != Equ_SeleType.All && Current != Equ_SeleType.All)
        {
            var shown = lists[Current];
            for (var i = shown.Count - 1; i >= 0; i--)
                shown[i].Node.Active = false;
            lists[kind].ForEach(button => button.Node.Active = true);
        }
        else if (kind != Equ_SeleType.All)
        {
            foreach (var (other, list) in lists)
            {
                if (other != kind)
                    list.ForEach(button => button.Node.Active = false);
            }
        }
        else
        {
            foreach (var (other, list) in lists)
            {
                if (other != Current)
                    list.ForEach(button => button.Node.Active = true);
            }
        }
        Current = kind;
    }
}
