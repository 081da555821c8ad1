namespace Engine.Core;

/// <summary>A field value that makes its own copy when a template object is copied (handler lists and the like).</summary>
public interface ICopyable
{
    /// <summary>Returns a copy whose references into the template are passed through <paramref name="remap"/>.</summary>
    object CopyWith(Func<object?, object?> remap);
}
