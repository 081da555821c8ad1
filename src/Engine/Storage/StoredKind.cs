namespace Engine.Storage;

/// <summary>The type a key was stored with.</summary>
internal enum StoredKind
{
    Int,
    Float,
    String,
}
