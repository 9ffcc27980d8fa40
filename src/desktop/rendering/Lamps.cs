namespace Holdout.Desktop;

/// <summary>
/// The point lights in view, and those of them that reach one draw. A shader has a fixed number of slots, one of
/// <see cref="SlotCounts"/>, and the slots that a draw's lamps leave hold dark ones, which add nothing: a loop of fixed
/// length is much cheaper for a software renderer than one that counts the lamps, and most draws that a lamp reaches
/// are reached by one alone.
/// </summary>
internal sealed class Lamps
{
    public const int MostInOneDraw = 6;

    /// <summary>The shaders' numbers of slots, fewest first: each is compiled apart.</summary>
    public static readonly int[] SlotCounts = [1, 2, MostInOneDraw];

    private readonly List<(Vector3 Place, float Range, Vector3 Light, float Distance)> inView = [];
    private readonly Vector4[] places = new Vector4[MostInOneDraw];
    private readonly Vector4[] colours = new Vector4[MostInOneDraw];
    private int chosen;

    public void Clear() => inView.Clear();

    public void Gather(in Viewpoint view)
    {
        Clear();
        for (var i = 0; i < Light.All.Count; i++)
        {
            var light = Light.All[i];
            var place = light.Node.Position;
            if (light is { Kind: LightKind.Point, Brightness: > 0.02f } && view.Sees(new Extent(place, place).Grown(light.Range * 0.8f)))
                inView.Add((place, light.Range, Lighting.Linear(light.Colour) * light.Brightness, Vector3.Distance(place, view.Eye)));
        }
        inView.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>The fewest slots that hold the lamps chosen last.</summary>
    public int Slots
    {
        get
        {
            foreach (var count in SlotCounts)
            {
                if (count >= chosen)
                    return count;
            }
            return MostInOneDraw;
        }
    }

    /// <summary>False when no lamp reaches the box.</summary>
    public bool Choose(in Extent box)
    {
        chosen = 0;
        foreach (var (place, range, light, _) in inView)
        {
            if (chosen == MostInOneDraw || Vector3.DistanceSquared(Vector3.Clamp(place, box.Min, box.Max), place) > range * range)
                continue;
            places[chosen] = new Vector4(place, 1 / (range * range));
            colours[chosen++] = new Vector4(light, 0);
        }
        for (var i = chosen; i < MostInOneDraw; i++)
            (places[i], colours[i]) = (Vector4.Zero, Vector4.Zero);
        return chosen > 0;
    }

    public void SendChosen(Shader shader, int slots)
    {
        shader.Set("lampPlaces", places.AsSpan(0, slots));
        shader.Set("lampColours", colours.AsSpan(0, slots));
    }
}
