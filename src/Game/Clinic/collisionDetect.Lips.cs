using System.Collections;
using System.Numerics;
using Engine.Core;
using Game.Clinic.Rules;

namespace Velmora;

// The lips' hand-overs, one member per stamping tool: once its fourteen contacts are counted the tool is locked,
// glides back to its rest point beside the patient and goes home, whose return row opens the next step.
public sealed partial class collisionDetect
{
    /// <summary>The chip stick's contacts are all counted.</summary>
    public IEnumerator ChipStickDone(GameObject tray) => StampToolDone(tray, ToolMove.ChipStickRest, new(230f, -230f), new(230f, -250f), "Done Chip");

    /// <summary>The wax machine's contacts are all counted.</summary>
    public IEnumerator WaxDone(GameObject tray) => StampToolDone(tray, ToolMove.WaxMachineRest, new(236f, -280f), new(236f, -300f), null);

    private IEnumerator StampToolDone(GameObject tray, Vector3 rest, Vector2 bobFrom, Vector2 bobTo, string? logLine)
    {
        yield return null;
        tray.Tag = Fx.Locked;
        if (logLine is not null)
        {
            Log.Info(logLine);
        }

        GlideHome(tray, rest);
        new[] { Fx.HintOff("ArrowHint"), Fx.Bob("ArrowHint", bobFrom, bobTo), Fx.BobOff("ArrowHint") }.ApplyAll(new RuleContext(this, tray, tray));
    }
}
