namespace Mantis.Engine;

/// <summary>What fills a slot: the piece of a drawing, named "piece_drawing". An empty piece has no sprite.</summary>
public sealed record Attachment(
    string Name,
    Sprite? Sprite,
    IReadOnlyDictionary<string, Sprite?> Expressions
);
