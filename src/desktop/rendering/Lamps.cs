namespace Holdout.Desktop;

/// <summary>The point lights in view, and those of them that reach one draw.</summary>
internal sealed class Lamps
{
    public const int MostInOneDraw = 6;

    /// <summary>
    /// A shader is made for each of these counts of lamps, and a draw takes the smallest that holds its lamps, the rest
    /// dark: a loop of fixed length is much cheaper for a software renderer, and few shaders need to be prepared.
    /// </summary>
    public static readonly int[] Counts = [1, 2, 4, MostInOneDraw];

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

    /// <summary>How many lamps the shader of the chosen ones loops over: one of <see cref="Counts"/>.</summary>
    public int Slots { get; private set; }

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
        Slots = SlotsFor(chosen);

        // Dark lamps fill the slots that the chosen leave, and add nothing.
        for (var i = chosen; i < Slots; i++)
            (places[i], colours[i]) = (Vector4.Zero, Vector4.Zero);
        return chosen > 0;
    }

    public static int SlotsFor(int lamps)
    {
        foreach (var count in Counts)
        {
            if (count >= lamps)
                return count;
        }
        return MostInOneDraw;
    }

    public void SendChosen(Shader shader)
    {
        shader.Set("lampPlaces", places);
        shader.Set("lampColours", colours);
    }
}
