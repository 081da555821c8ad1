using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The nose tray's order: which tool comes next (<see cref="globalLockNo"/>), each tool's hint, and what makes an
/// arriving tool ready (white, its hint shown, one pulse).
/// </summary>
public sealed class _ToolLockCount : Behaviour
{
    /// <summary>One more than the number of tools that have arrived: trayTools[globalLockNo - 1] comes in next.</summary>
    public int globalLockNo = 1;

    /// <summary>The tray tools in the order they are used.</summary>
    public GameObject[] trayTools = [];

    /// <summary>One hint per tray tool at the same index; an entry may be empty.</summary>
    public GameObject?[] trayToolsHintsGo = [];

    /// <summary>The scale tween of the running pulse.</summary>
    public TweenScale? tween;

    /// <summary>The tool that comes in next, or none once the order is used up.</summary>
    public GameObject? NextTool => At(trayTools, globalLockNo - 1);

    /// <summary>Called at the end of a slide-in: the previous hint goes, this tool turns white, shows its hint and pulses.</summary>
    public void NextToolEnable()
    {
        var n = globalLockNo;
        if (n != 1)
        {
            At(trayToolsHintsGo, n - 2)?.SetActive(false);
        }

        Log.Info("globalLockNo : " + n);
        var tool = At(trayTools, n - 1);
        var image = tool?.GetComponent<Image>();
        if (image is not null)
        {
            image.Color = Color.White;
        }

        At(trayToolsHintsGo, n - 1)?.SetActive(true);
        if (tool is not null)
        {
            StartCoroutine(nameof(ScaleTools), tool);
        }

        Log.Info("Count");
        Log.Info("globalLockNo : " + n);
        globalLockNo = n + 1;
    }

    /// <summary>
    /// The pulse: from this object's scale to 0.2 more in x and y, ping-pong in 0.15 s legs, removed after four legs.
    /// It starts from the manager object's scale, not the tool's own.
    /// </summary>
    public IEnumerator ScaleTools(GameObject image)
    {
        yield return new WaitForSeconds(0.02f);
        var from = Transform.LocalScale;
        tween = TweenScale.Add(image, from, new Vector3(from.X + 0.2f, from.Y + 0.2f, 0f), 0.15f, TweenStyle.PingPong);
        yield return new WaitForSeconds(0.6f);
        Destroy(tween);
        image.Transform.LocalScale = from;
    }

    private static T? At<T>(T?[] items, int index)
        where T : class => index >= 0 && index < items.Length ? items[index] : null;
}
