namespace Holdout.Game;

/// <summary>The timed straight flight that bullets, bolts, flares and lasers share.</summary>
internal struct StraightFlight
{
    private StepTimer time;

    public bool isFly { get; private set; }

    public void Begin() => (time, isFly) = (0, true);

    public void Stop() => isFly = false;

    /// <summary>Moves the node one fixed step ahead, and answers true on the step that uses up the flight time.</summary>
    public bool Advance(Node node, float speed, float flyTime)
    {
        if (!isFly)
            return false;
        time += Clock.Step;
        isFly = time <= flyTime;
        node.Position += node.Forward * (speed * Clock.Step);
        return !isFly;
    }
}
