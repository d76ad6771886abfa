namespace Corvanta;

/// <summary>An asset made of nodes that are wired together through their ports.</summary>
public abstract class NodeGraph : DataAsset
{
    public GraphNode[] nodes = [];
}

/// <summary>A node of a graph, which is told when the wiring of its ports changes.</summary>
public abstract class GraphNode : DataAsset
{
    /// <summary>The value that the port passes on.</summary>
    public abstract object? GetValue(NodePort port);

    public abstract void OnCreateConnection(NodePort from, NodePort to);

    public abstract void OnRemoveConnection(NodePort port);
}

/// <summary>A connection point, named after the field of its node that it stands for.</summary>
public sealed record NodePort(GraphNode Node, string FieldName);
