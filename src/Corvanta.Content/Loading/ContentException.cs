namespace Corvanta.Content;

/// <summary>A mistake in the content, and where it was made.</summary>
public sealed record ContentError(string File, long Line, string Message)
{
    public override string ToString() => $"{File}:{Line}: {Message}";
}

/// <summary>Every mistake that kept the content from loading, one to a line of the message.</summary>
public sealed class ContentException(IReadOnlyList<ContentError> errors)
    : Exception($"The game's content cannot be loaded:\n{string.Join('\n', errors)}")
{
    public IReadOnlyList<ContentError> Errors => errors;
}
