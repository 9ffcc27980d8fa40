using System.Reflection;

namespace Holdout.Tools;

/// <summary>
/// A screen sound that nothing in the scenes and templates holds is made for nothing, and some moment that wanted it is
/// silent. The fight's sounds are looked up by names that the rules make from the tables, and are not counted here.
/// </summary>
public sealed class UnusedSoundsCheck : ContentCheck
{
    private readonly HashSet<Sound> held = [];

    /// <summary>Known after every scene and template has been looked at.</summary>
    public List<string> Unused { get; } = [];

    public override IEnumerable<string> Problems(Component component)
    {
        // The template that each sound is registered under holds it by itself, which plays it for nobody.
        var isOwnTemplate = component is SoundSource { Sound: { } own } && component.Node.Parent == null && component.Node.Name == Sfx.FileName(own.Name);
        if (!isOwnTemplate)
            held.UnionWith(SoundsIn(component));
        return [];
    }

    public override IEnumerable<string> Problems()
    {
        Unused.AddRange(Sfx.OfScreens.Where(sound => !held.Contains(sound)).Select(sound => sound.Name).Order());
        return Unused.Select(name => $"the sound \"{name}\" is made and never played");
    }

    private static IEnumerable<Sound> SoundsIn(Component component)
    {
        for (var type = component.GetType(); type != typeof(Component) && type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                switch (field.GetValue(component))
                {
                    case Sound sound:
                        yield return sound;
                        break;
                    case IEnumerable<Sound> sounds:
                        foreach (var each in sounds)
                            yield return each;
                        break;
                }
            }
        }
    }
}
