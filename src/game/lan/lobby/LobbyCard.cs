namespace Holdout.Game;

/// <summary>The pieces of a player's card in the room. Its <see cref="LobbyPlayer"/> fills them.</summary>
public sealed class LobbyCard : Component
{
    public const string Path = "_PreWlan/LobbyPlayerUI";

    public TextureView figure = null!;
    public Label roleName = null!;
    public Label playerName = null!;
    public Picture melee = null!;
    public Picture gun = null!;
    public Button readyButton = null!;
    public Label readyButtonText = null!;
    public Label readyText = null!;

    /// <summary>What lights up while the player is ready.</summary>
    public Node readyMark = null!;

    public Node hostMark = null!;
    public Node ownMark = null!;
}
