using Engine.Resources;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>Puts numbered frames of one face layer on its image: frame k is the resource at the prefix plus k.</summary>
public static class ExpressionLayer
{
    /// <summary>
    /// Loads frame <paramref name="frame"/> and shows it; returns the sprite (null when it does not exist). A layer
    /// that has not taken its image yet keeps showing <paramref name="shown"/>.
    /// </summary>
    public static Sprite? ShowFrame(Image? image, string prefix, int frame, Sprite? shown)
    {
        if (image is null)
        {
            return shown;
        }

        var sprite = image.Host.Resources.LoadSprite(prefix + frame);
        image.Sprite = sprite;
        return sprite;
    }
}
