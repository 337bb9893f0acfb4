namespace Vorrelin.Content;

/// <summary>A place in a content file; lines and columns count from 1.</summary>
public readonly record struct SourceSpot(string File, int Line, int Column)
{
    public SourceSpot Shifted(int columns) => this with { Column = Column + columns };

    public ContentException Error(string message) => new($"{this}: {message}");

    public override string ToString() => $"{File}:{Line}:{Column}";
}
