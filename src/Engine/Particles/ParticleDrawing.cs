/*
 * Projects a particle's centre and size to the screen and queues either a circle or a sprite quad,
 * attributed to the source object.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Resources;

namespace Engine.Particles;

/// <summary>Turns one particle into a draw item: a circle, or its picture centred on it.</summary>
internal static class ParticleDrawing
{
    public static void Add(DrawContext context, GameObject source, Particle particle, Matrix3x2 toScreen,
        Sprite? sprite, bool wantsSprite, (Color Color, float Size) look)
    {
        var center = Vector2.Transform(new Vector2(particle.Position.X, particle.Position.Y), toScreen);
        // Transformed as a direction, so translation is left out: size 0.2 under a scale of 50
        // gives 10.
        var diameter = Vector2.TransformNormal(new Vector2(look.Size, 0f), toScreen).Length();
        if (!wantsSprite)
        {
            context.Add(new CircleDrawItem(center, diameter / 2f, look.Color), source);
            return;
        }

        // The longer side takes the diameter and the other keeps the aspect: a 200 by 100 sprite
        // at diameter 40 becomes 40 by 20. A missing sprite gets a square.
        var size = sprite is null || sprite.Height <= 0f
            ? new Vector2(diameter)
            : sprite.Width >= sprite.Height
                ? new Vector2(diameter, diameter * sprite.Height / sprite.Width)
                : new Vector2(diameter * sprite.Width / sprite.Height, diameter);
        var placement = new QuadPlacement(Matrix3x2.CreateTranslation(center), size, new Vector2(0.5f, 0.5f));
        context.Add(new SpriteDrawItem(sprite, placement, look.Color) { IsPlaceholder = sprite is null }, source);
    }
}
