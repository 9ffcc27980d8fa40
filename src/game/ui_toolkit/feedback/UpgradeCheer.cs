namespace Holdout.Game;

/// <summary>Shows that a level-up went through: the figures that changed swell and light up, and a chime plays.</summary>
public sealed class UpgradeCheer : Component
{
    private const float RiseSeconds = 0.12f;
    private const float FallSeconds = 0.4f;

    public Sound? Chime;
    public Colour Light = Colour.White;
    public float Swell = 1.25f;

    /// <summary>Cheered at every level-up, besides the figures that the caller names.</summary>
    public List<Widget> Figures = [];

    // What each figure returns to, taken before its first swell so that quick level-ups never leave one swollen.
    private readonly Dictionary<Widget, (Vector3 Scale, Colour Colour)> resting = [];

    public void Cheer(IEnumerable<Widget> changed)
    {
        foreach (var figure in Figures.Concat(changed))
        {
            if (!resting.TryGetValue(figure, out var rest))
                resting[figure] = rest = (figure.Node.Scale, figure.Colour);
            figure.Node.TweenScale(rest.Scale * Swell, RiseSeconds).Then(() => figure.Node.TweenScale(rest.Scale, FallSeconds));
            figure.TweenColour(Light, RiseSeconds).Then(() => figure.TweenColour(rest.Colour, FallSeconds));
        }

        if (Chime != null)
            UIConfig.uiAudioManager?.Play(Chime);
    }
}
