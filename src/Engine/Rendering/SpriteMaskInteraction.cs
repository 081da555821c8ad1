namespace Engine.Rendering;

/// <summary>How a sprite renderer reacts to the sprite masks whose range it lies in.</summary>
public enum SpriteMaskInteraction
{
    /// <summary>Masks do not affect it.</summary>
    None,

    /// <summary>Shows only inside the masks (nothing while no mask is active).</summary>
    VisibleInsideMask,

    /// <summary>Shows only outside the masks.</summary>
    VisibleOutsideMask,
}
