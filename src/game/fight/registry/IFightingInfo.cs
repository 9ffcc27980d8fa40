namespace Holdout.Game;

/// <summary>The match clock of the battle screen, in whole seconds.</summary>
public interface IFightingInfo
{
    const string Tag = "UI_FightingInfo";

    int GetLeftSeconds();

    int GetMaxSeconds();

    int GetUsedSeconds();
}
