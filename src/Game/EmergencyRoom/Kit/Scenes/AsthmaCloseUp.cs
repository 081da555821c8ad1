using System.Numerics;
using Engine.Core;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.AsthmaLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The asthma surgery's close-up (its zoom view, where the level opens): the lower half of the patient's face with the
/// mouth open wide, and inside it the throat in its three looks, clogged, half cleared and clear, which the sucker
/// cross-fades (the later two start hidden).
/// </summary>
public static class AsthmaCloseUp
{
    /// <summary>The close-up's face, under everything of the close-up.</summary>
    public const int FaceOrder = -60;

    /// <summary>The throat's looks, over the face.</summary>
    public const int ThroatOrder = -50;

    /// <summary>The throat's three looks, in the order the sucker shows them.</summary>
    public sealed record Throat(GameObject Nerve1, GameObject Nerve2, GameObject Nerve3);

    /// <summary>The close-up under <paramref name="zoom"/>.</summary>
    public static Throat BuildThroatCloseUp(this SceneKit kit, Transform zoom)
    {
        kit.WorldSprite(zoom, "CloseUpFace", "EmergencyRoom/Asthma/close-up", Vector2.Zero, FaceOrder);
        var looks = new GameObject[3];
        for (var i = 0; i < looks.Length; i++)
        {
            var look = kit.WorldSprite(zoom, $"nerve{i + 1}", $"EmergencyRoom/Asthma/throat-{i + 1}", Mouth, ThroatOrder);
            look.Enabled = i == 0;
            looks[i] = look.GameObject;
        }

        return new Throat(looks[0], looks[1], looks[2]);
    }
}
