namespace Holdout.Game;

/// <summary>The commands that a bot brain gives its fighter.</summary>
public interface IOrvPlayerAICaller
{
    void AIC_NeedRun(bool need);
    bool AIC_ChangeWeapon(int index);

    /// <summary>The callback runs once when the move ends, unless another move replaces it first.</summary>
    void AIC_MoveTo(Vector3 pos, float stopDis, Action? mvCallback);

    void AIC_DisableNav();
    void AIC_StartMeleeAtk();
    void AIC_StopMeleeAtk();
    void AIC_Shot();
    void AIC_Reload();
    void AIC_UseDrug();
    void AIC_UseDrink();
    void AIC_ReadyGrenade();
    void AIC_UseGrenade(OrvCharacter target);
}
