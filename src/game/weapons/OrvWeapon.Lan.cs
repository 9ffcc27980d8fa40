namespace Holdout.Game;

// On the LAN host: what its guests hold of a firearm that a bot has carried. A guest replays a bot's shots without
// counting them, so such a gun is fuller there than here; a guest's fighter that takes it up fires what its guest holds.
public partial class OrvWeapon
{
    /// <summary>On the LAN host, the clip and reserve that its guests hold, once a bot has carried the gun; null before.</summary>
    public (int Clip, int Capacity)? OnGuests { get; private set; }

    private static bool IsLanHost => FightingNetworking.Instance is { isWlan: true, isServer: true };

    /// <summary>A bot takes the gun: from here the guests no longer count its rounds.</summary>
    public void CountApartFromGuests()
    {
        if (IsLanHost && MyInfo != null)
            OnGuests ??= (MyInfo.CurClip, MyInfo.CurCapacity);
    }

    /// <summary>A guest's fighter takes the gun, with what its guest holds of it; the two counts are one again.</summary>
    public void TakeAsGuestsHoldIt()
    {
        if (OnGuests is { } held)
            SetAmm(held.Clip, held.Capacity);
        OnGuests = null;
    }

    /// <summary>A shot of a human, which every guest counts.</summary>
    private void CountShotOnGuests()
    {
        if (OnGuests is { Clip: > 0 } held && User is OrvPlayer { isRealPlayer: true })
            OnGuests = held with { Clip = held.Clip - 1 };
    }

    /// <summary>A reload, which every guest replays on what it holds.</summary>
    public void RefillOnGuests()
    {
        if (OnGuests is { } held)
        {
            var rounds = Math.Min(Level.Clip - held.Clip, held.Capacity);
            OnGuests = (held.Clip + rounds, held.Capacity - rounds);
        }
    }
}
