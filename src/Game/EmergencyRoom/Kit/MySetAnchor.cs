using System.Numerics;
using Engine.Core;
using Game.Shell;

namespace Game.EmergencyRoom.Kit;

/// <summary>Pins an object to one of nine points of the screen, on the first frame and again on the refit key.</summary>
public sealed class MySetAnchor : Behaviour
{
    /// <summary>The nine points of the screen.</summary>
    public enum MyAnchorPoint
    {
        LeftBottom = 0,
        RightBottom = 1,
        TopLeft = 2,
        TopRight = 3,
        CenterBottom = 4,
        CenterTop = 5,
        CenterLeft = 6,
        CenterRight = 7,
        Center = 8,
    }

    /// <summary>The point to pin to.</summary>
    public MyAnchorPoint _MyAnchorPoint;

    /// <summary>First frame: pins.</summary>
    protected override void Start() => SetAnchorMethod();

    /// <summary>Pins again on the refit key.</summary>
    protected override void Update() => ScreenFit.RefitOnKey(Host, SetAnchorMethod);

    /// <summary>The object's world position becomes the chosen viewport point at depth 10; other values leave it.</summary>
    public void SetAnchorMethod()
    {
        if (ViewportPoint(_MyAnchorPoint) is { } point && Host.Rendering.MainCamera is { } camera)
        {
            Transform.Position = camera.ViewportToWorldPoint(new Vector3(point, SpriteToolMoves.PointerDepth));
        }
    }

    /// <summary>The viewport point of a value (0 is left or bottom, 1 right or top), or null for any other value.</summary>
    public static Vector2? ViewportPoint(MyAnchorPoint point) => point switch
    {
        MyAnchorPoint.LeftBottom => new Vector2(0f, 0f),
        MyAnchorPoint.RightBottom => new Vector2(1f, 0f),
        MyAnchorPoint.TopLeft => new Vector2(0f, 1f),
        MyAnchorPoint.TopRight => new Vector2(1f, 1f),
        MyAnchorPoint.CenterBottom => new Vector2(0.5f, 0f),
        MyAnchorPoint.CenterTop => new Vector2(0.5f, 1f),
        MyAnchorPoint.CenterLeft => new Vector2(0f, 0.5f),
        MyAnchorPoint.CenterRight => new Vector2(1f, 0.5f),
        MyAnchorPoint.Center => new Vector2(0.5f, 0.5f),
        _ => null,
    };
}
