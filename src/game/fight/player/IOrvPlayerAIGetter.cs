namespace Holdout.Game;

/// <summary>The questions that a bot brain puts to its fighter. Ammunition is clip plus reserve, of both firearms.</summary>
public interface IOrvPlayerAIGetter
{
    bool AI_AskIsAlive();
    bool AI_AskHasAmmo();
    bool AI_AskNeedRun();
    bool AI_AskIsAmmoLessThen(int max);
    bool AI_AskIsAmmoMoreThen(int min);
    bool AI_AskIsFitnessMoreThen(int minFitness);
    bool AI_AskIsFitnessLessThen(int maxFitness);
    int AI_GetDrinkNum();
    int AI_GetDrugNum();
    int AI_GetGrenadeNum();
    bool AI_AskIsCurFarWeapon2();

    /// <summary>The reach of the best weapon that can still be used.</summary>
    float AI_GetMaxAtkDistance();

    /// <summary>The melee reach for a combo of 2 to 6 strokes, and otherwise of one.</summary>
    float AI_GetMeleeAtkDistance(int multi);

    /// <summary>The slot of the loaded firearm that reaches furthest; 0 when both are empty.</summary>
    int AI_GetMaxRangeWeaponIndex();

    int AI_GetWeaponIndex();
    OrvWeapon? AI_GetCurWeapon();
    OrvWeapon AI_GetMeleeWeapon();
    OrvWeapon AI_GetCurFarWeapon();
    OrvWeapon? AI_GetFarWeapon2();
    OrvWeapon AI_GetFarWeapon1();
    bool AI_AskInReload();

    /// <param name="rate">Percent of the maximum.</param>
    bool AI_AskIsHpLessThen(int rate);

    bool AI_AskOnHitAnim();

    /// <summary>How worthwhile it is to attack a player that has dealt this much damage.</summary>
    float AI_AskTargetPoint(OrvPlayer target, float totalDmg);
}
