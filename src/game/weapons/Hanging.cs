namespace Holdout.Game;

public static class Hanging
{
    /// <summary>Makes a node a child at this local pose. It keeps its size in the world.</summary>
    public static void HangUnder(this Node node, Node parent, Vector3 position = default, Vector3 angles = default)
    {
        node.SetParent(parent);
        (node.LocalPosition, node.LocalAngles) = (position, angles);
    }
}
