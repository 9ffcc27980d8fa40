namespace Holdout.Engine;

/// <summary>A type of the game's own that can be an argument of a remote call.</summary>
public interface IWireValue<TSelf> where TSelf : IWireValue<TSelf>
{
    /// <exception cref="BadMessageException">What arrived is not a sound value.</exception>
    static abstract TSelf Read(WireReader reader);

    void Write(WireWriter writer);
}
