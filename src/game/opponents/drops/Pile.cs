namespace Holdout.Game;

/// <summary>Loot that the dead leave behind. It falls with a sound, goes to whoever touches it and vanishes after a minute.</summary>
public abstract class Pile : Component, IReusable
{
    public const float Lifetime = 60;

    private static readonly string[] FallSounds = ["SFX_Loot_CoinFall_pfb", "SFX_Loot_GoldFall_pfb", "SFX_Loot_GemFall_pfb"];

    /// <summary>0 coin, 1 gold, 2 gem.</summary>
    public int soundIndex;

    /// <summary>The sound of its fall. A template gives one only with a <see cref="soundIndex"/> that has none.</summary>
    public SoundSource? audioFail;

    private StepTimer time;
    private bool isUnSpawn;

    protected abstract string PoolName { get; }

    public void InitPool(object? args)
    {
        if (soundIndex >= 0 && soundIndex < FallSounds.Length)
            audioFail = Assets.Make(Define.P_EaxAudio + FallSounds[soundIndex], Node).Need<SoundSource>();
        if (audioFail != null && audioFail.Node != Node)
            audioFail.Node.LocalPosition = default;
    }

    public void BeforeOnSpawn(object? args)
    {
    }

    public void OnSpawn()
    {
        (time, isUnSpawn) = (0, false);
        if (DataCenter.Instance.m_UserArgs.OptionAudio == 1)
            audioFail?.Play();
    }

    /// <summary>Forgets its handlers, so that the next spawn pays once.</summary>
    public abstract void OnUnSpawn();

    /// <summary>Goes back to its pool.</summary>
    public void UnSpaen()
    {
        PoolBase.Instance.OnUnSpawn(PoolName, Node);
        isUnSpawn = true;
    }

    /// <summary>False when it has no handlers, and so nothing to give.</summary>
    protected abstract bool GiveTo(OrvPlayer picker);

    protected override void FixedStep()
    {
        if (isUnSpawn)
            return;
        time += Clock.Delta;
        if (time >= Lifetime)
            UnSpaen();
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.AsPlayer() is { IsAlive: true } fighter && DropMgr.MayCollect(fighter) && GiveTo(fighter))
            UnSpaen();
    }
}
