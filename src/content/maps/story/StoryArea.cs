namespace Holdout.Content;

/// <summary>
/// A part of a story map that can hold one level. Its bounds suit the camera's range; gaps in its edges lead to its
/// neighbours, so a level may also span several. All its spots are clear of props and can be walked to.
/// </summary>
public sealed record StoryArea(string Name, Lot Bounds)
{
    /// <summary>In the south, with room for a squad of four.</summary>
    public required Site Entry { get; init; }

    /// <summary>Open ground to make a stand on.</summary>
    public required Site Middle { get; init; }

    /// <summary>In front of what the place is known by: for a meeting, a prize or a boss.</summary>
    public required Site Goal { get; init; }

    /// <summary>Where enemies can plausibly come from.</summary>
    public required Site[] Lairs { get; init; }

    public IEnumerable<Site> Spots => [Entry, Middle, Goal, .. Lairs];
}
