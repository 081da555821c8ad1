using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Resources;
using Engine.Tweening;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The parts a tray tool takes from its own object on its first frame (its picture, rect, trigger collider, tray
/// pulse and its home in the slot), gathered in one call so each tool's Start only says what is its own.
/// </summary>
public readonly record struct TrayToolParts(Image? Image, RectTransform? Rect, BoxCollider2D? Collider, TweenScale? Pulse, Vector3 Home)
{
    /// <summary>The parts of <paramref name="tool"/>'s object, with its local position now as its home.</summary>
    public static TrayToolParts Of(Behaviour tool) => new(
        tool.GetComponent<Image>(),
        tool.Transform as RectTransform,
        tool.GetComponent<BoxCollider2D>(),
        tool.GetComponent<TweenScale>(),
        tool.Transform.LocalPosition);

    /// <summary>The tool's held and tray looks, loaded by path.</summary>
    public static (Sprite? Held, Sprite? Tray) Looks(Behaviour tool, string held, string tray) =>
        (tool.Host.Resources.LoadSprite(held), tool.Host.Resources.LoadSprite(tray));

    /// <summary>The looks of a tool that carries something: held, tray, and held while carrying, loaded by path.</summary>
    public static (Sprite? Held, Sprite? Tray, Sprite? Carrying) Looks(Behaviour tool, string held, string tray, string carrying) =>
        (tool.Host.Resources.LoadSprite(held), tool.Host.Resources.LoadSprite(tray), tool.Host.Resources.LoadSprite(carrying));
}
