namespace Engine.Storage;

/// <summary>One stored value with its type.</summary>
internal readonly record struct StoredValue(StoredKind Kind, int Int, float Float, string? Text);
