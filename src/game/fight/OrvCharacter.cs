namespace Holdout.Game;

// PENDING
public partial class OrvCharacter : Component
{
    public int MyRanksIndex { get; set; }
}
