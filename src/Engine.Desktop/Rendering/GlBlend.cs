using Raylib_cs;

namespace Engine.Desktop.Rendering;

/// <summary>
/// The blend states the painter switches between. Everything is painted so that targets hold premultiplied colour
/// with a correct alpha (colour by source alpha, alpha added over), which lets a mask layer be cut and laid over its
/// parent without dark fringes.
/// </summary>
internal static class GlBlend
{
    private const int Zero = 0;
    private const int One = 1;
    private const int SourceAlpha = 0x0302;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Add = 0x8006;

    /// <summary>Straight-alpha pictures painted over a target.</summary>
    public static void Normal() => Set(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha);

    /// <summary>A premultiplied layer laid over a target.</summary>
    public static void Premultiplied() => Set(One, OneMinusSourceAlpha, One, OneMinusSourceAlpha);

    /// <summary>Keeps the target only where the painted mask is opaque (or, inverted, where it is clear).</summary>
    public static void KeepByMask(bool inverted)
    {
        var factor = inverted ? OneMinusSourceAlpha : SourceAlpha;
        Set(Zero, factor, Zero, factor);
    }

    /// <summary>Back to raylib's own blending.</summary>
    public static void Reset()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static void Set(int sourceColor, int targetColor, int sourceAlpha, int targetAlpha)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendFactorsSeparate(sourceColor, targetColor, sourceAlpha, targetAlpha, Add, Add);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
    }
}
