namespace Holdout.Game;

/// <summary>The counters behind the achievements. SL and YX are consumables.</summary>
public enum AchievementType
{
    A_Kill_Monster,
    A_Kill_AI,
    A_Win_GrabPoints,
    A_Win_EatingChicken,
    A_Kill_Boss,
    A_Dead,
    A_Use_SL,
    A_Use_YX,
    A_Get_Double,
}
