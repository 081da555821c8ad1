namespace Engine.UI;

/// <summary>How an image uses its rect.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rect.</summary>
    Simple,

    /// <summary>Only the filled part (by <see cref="FillMethod"/> and the fill amount) is drawn.</summary>
    Filled,
}
