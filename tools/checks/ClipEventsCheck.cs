namespace Holdout.Tools;

/// <summary>An event that nothing receives is silently lost, and with it a blow or the end of a stroke.</summary>
public sealed class ClipEventsCheck : ContentCheck
{
    public override IEnumerable<string> Problems(Component component)
    {
        if (component is not Animator { Graph: { } graph })
            return [];
        var receivers = component.Node.Components.Select(other => other.GetType()).ToList();

        // A role gets its rules only when it joins a fight.
        if (component.Node.Get<PlayerAI>() != null)
            receivers.Add(typeof(OrvPlayer));
        return
            from state in graph.Layers.SelectMany(layer => layer.States)
            from call in state.Clip?.Events ?? []
            where !receivers.Exists(call.Reaches)
            select $"nothing receives {call.Method}({call.Argument}) of the state {state.Name}";
    }
}
