using System.Diagnostics.CodeAnalysis;

namespace Holdout.Game;

/// <summary>Everything outside the game. A platform sets what it has before the first scene; the rest are stand-ins.</summary>
public static class Services
{
    static Services()
    {
        UseStandIns();
        Statics.OnReset(UseStandIns);
    }

    public static IDevice Device { get; set; }

    public static ISocialSignIn Social { get; set; }

    public static IAdLoader Ads { get; set; }

    /// <summary>Null wherever the store does not ask players to sign in, as on the desktop.</summary>
    public static IStoreSignIn? StoreSignIn { get; set; }

    [MemberNotNull(nameof(Device), nameof(Social), nameof(Ads))]
    private static void UseStandIns()
    {
        Device = new WindowlessDevice();
        Social = new NoSocialSignIn();
        Ads = new TipVideos();
        StoreSignIn = null;
    }
}
