namespace Holdout.Tools;

/// <summary>One of the things that ./dev check looks at, with the game started. Every subclass is found by itself.</summary>
public abstract class ContentCheck
{
    /// <summary>What is wrong with the game's content as a whole, a sentence each.</summary>
    public virtual IEnumerable<string> Problems() => [];

    /// <summary>What is wrong with one component of a scene or template that has been built but not brought to life.</summary>
    public virtual IEnumerable<string> Problems(Component component) => [];
}
