namespace Corvanta;

/// <summary>The whole conversation of one NPC; the first node opens it.</summary>
public class NpcDialogGraph : NodeGraph
{
    /// <summary>Names each node after the graph and its place in it, which gives it its id, and returns them in order.</summary>
    public List<NpcDialog?> GetDialogs()
    {
        for (var i = 0; i < nodes.Length; i++)
            nodes[i].name = $"{name} {i}";
        return [.. nodes.Select(node => node as NpcDialog)];
    }
}
