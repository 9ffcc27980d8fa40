namespace Holdout.Engine;

public abstract partial class Component
{
    internal void RunContact(Collider other, bool entered)
    {
        try
        {
            if (entered)
                TriggerEntered(other);
            else
                TriggerExited(other);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>A collider of this node has begun to overlap another, and at least one of the two is a trigger.</summary>
    protected virtual void TriggerEntered(Collider other) { }

    /// <summary>They have parted, or the other was switched off or destroyed.</summary>
    protected virtual void TriggerExited(Collider other) { }
}
