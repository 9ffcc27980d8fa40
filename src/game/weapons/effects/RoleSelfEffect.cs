namespace Holdout.Game;

/// <summary>What a shot shows and sounds on its shooter: the muzzle flash and the report.</summary>
public sealed class RoleSelfEffect : EffectBase
{
    /// <summary>Its life in seconds.</summary>
    public float currectRecycleTime;

    /// <summary>The names of the sounds, of which each shot plays one.</summary>
    public string[] audioPath = [];

    private SoundSource?[] audios = [];

    public override void InitPool(object? args) => audios = Array.ConvertAll(audioPath, name => SoundEffects.Make(name, Node));

    public override void BeforeOnSpawn(object? args)
    {
        effectArgs = (EffectArgs)args!;
        Node.Name = EffectPools.Self(weaponName);
        if (Node.Parent != effectArgs.playerTransform)
            Node.HangUnder(effectArgs.playerTransform);
        if (isAngle)
            Node.LocalAngles = -effectArgs.effectAngle;
    }

    public override void OnSpawn()
    {
        ReturnAfter(currectRecycleTime, Node.Name);
        if (audios.Length > 0 && SoundEffects.AreOn)
            audios[RandomUtil.Instance.Range(0, audios.Length)]?.Play();
    }
}
