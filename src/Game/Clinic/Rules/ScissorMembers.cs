using System.Numerics;
using Velmora;
using static Game.Clinic.Rules.Fx;

namespace Game.Clinic.Rules;

/// <summary>The eye and cheek members of the scissor snip.</summary>
public static class ScissorMembers
{
    /// <summary>Cuts that finish a scissor step.</summary>
    public const int CutsPerStep = 4;

    /// <summary>The eyes: until the fourth lash the scissors are offered again; the fourth arms the lash drag.</summary>
    public static ScissorMember Eyes { get; } = new(
        "eyes",
        "ScissorTray",
        new Vector2(-163f, -400f),
        new Vector2(-213f, -386f),
        cuts => cuts < CutsPerStep
            ? [Unlock("ScissorTray"), FadeTo(Subject.Named("Cream"), 0f, 0f), HintOn("ArrowHint")]
            : [Set("set DragBack", () => StaticVariables.DragBack = true), HintOn("HandHint"), BobOn("HandHint")]);

    /// <summary>
    /// The cheek: until the fourth stitch the scissors are offered again, with the arrow back on them as the eyes'
    /// twin has it (else nothing would show where the next cut starts); exactly the fourth opens the next panel.
    /// </summary>
    public static ScissorMember Cheek { get; } = new(
        "cheek",
        "ScissorTrayCheek",
        new Vector2(220f, -450f),
        new Vector2(220f, -401f),
        cuts => cuts switch
        {
            < CutsPerStep => [Unlock("ScissorTrayCheek"), HintOn("ArrowHint")],
            CutsPerStep =>
            [
                CanvasChild(13, false), CanvasChild(14, true), HintOn("ArrowHint"),
                Bob("ArrowHint", new(-200f, -315f), new(-200f, -335f)), BobOn("ArrowHint"),
            ],
            _ => [],
        });

    private static RuleEffect CanvasChild(int index, bool active) => new($"{(active ? "activate" : "deactivate")} child {index} of Canvas", c =>
    {
        if (ClinicObjects.SceneRoot(c.Owner.Host, "Canvas")?.Transform is { } canvas && index < canvas.ChildCount)
        {
            canvas.GetChild(index).GameObject.SetActive(active);
        }
    });
}
