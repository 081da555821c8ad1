using System.Collections;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The end of a step that many tools share (the droppers, the syringes, the knives, the sucker, the cottons, the
/// tissue stick): the tool flies home to the tray, its tray picture comes back as it lands, and a moment later it
/// hands the tray over (to the next tool, the level's end, or a second round of its own).
/// </summary>
public static class TrayHomecoming
{
    /// <summary>
    /// Flies <paramref name="tool"/> home as <paramref name="home"/> says, swaps its looks as it lands, waits
    /// <paramref name="handOverAfterSeconds"/> and runs <paramref name="handOver"/> (a wait of 0 hands over in the
    /// landing frame). Run it as a timed sequence of the tool, or yield it from one.
    /// </summary>
    public static IEnumerator HomeThenHandOver(GameObject tool, ToolHome home, float handOverAfterSeconds, Action? handOver)
    {
        if (home.Under is { } parent)
        {
            tool.Transform.SetParent(parent, true);
        }

        SpriteToolMoves.FlyHome(tool, home.At, home.FlySeconds);
        if (home.TurnBackDegrees is { } degrees)
        {
            SpriteToolMoves.TurnTo(tool, degrees, home.FlySeconds);
        }

        var size = tool.Transform.LocalScale;
        if (home.ShrinkTo is { } share)
        {
            NamedTween.ScaleTo(tool, TweenArgs.Of("scale", size * share, "time", home.FlySeconds));
        }

        yield return new WaitForSeconds(home.LandsAfterSeconds);
        Land(tool, home);
        if (home.ShrinkTo is not null)
        {
            NamedTween.Stop(tool, "scale");
            tool.Transform.LocalScale = size;
        }

        if (handOverAfterSeconds > 0f)
        {
            yield return new WaitForSeconds(handOverAfterSeconds);
        }

        handOver?.Invoke();
    }

    // Hidden on the tray, a tool lies over its icon: its own collider would take the next press on the tray, so it
    // goes off with the picture until the icon's next pick-up switches it on again.
    private static void Land(GameObject tool, ToolHome home)
    {
        SpriteToolMoves.SetRenderer(home.TrayPicture, true);
        if (home.PutAway is { } putAway)
        {
            putAway.SetActive(false);
            return;
        }

        SpriteToolMoves.SetPicture(tool, false);
        SpriteToolMoves.SetCollider(tool.GetComponent<Collider2D>(), false);
    }
}
