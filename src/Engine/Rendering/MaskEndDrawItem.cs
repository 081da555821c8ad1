namespace Engine.Rendering;

/// <summary>Ends the innermost mask.</summary>
public sealed record MaskEndDrawItem : DrawItem
{
    /// <inheritdoc />
    public override float Alpha => 1f;
}
