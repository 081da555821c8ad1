using System.Globalization;
using System.Numerics;
using Velmora;
using static Game.Clinic.Rules.Fx;

namespace Game.Clinic.Rules;

/// <summary>The nose and cheek members of the stitching sequence.</summary>
public static class StitchMembers
{
    /// <summary>The nose: the stitch picture on the cut shows one stitch more; the bandage comes next.</summary>
    public static StitchMember Nose { get; } = new(
        "nose",
        host =>
        {
            var next = (StaticVariables.StitchCount + 1).ToString(CultureInfo.InvariantCulture);
            ClinicObjects.ImageOf(host, "Cut2")?.LoadSprite("Nose/G-3/stich-" + next);
            StaticVariables.StitchCount++;
        },
        new Vector2(-119f, -440f),
        new Vector2(-119f, -389f),
        [HintOn("ArrowHint"), Bob("ArrowHint", new(182f, -335f), new(182f, -355f)), BobOn("ArrowHint"), Unlock("BandageTray")]);

    /// <summary>The cheek: the next finished stitch shows; the scissors' first stitch is armed; the bandage comes next.</summary>
    public static StitchMember Cheek { get; } = new(
        "cheek",
        host =>
        {
            StaticVariables.StitchCount++;
            ClinicObjects.SetImage(ClinicObjects.Find(host, "Stitch" + StaticVariables.StitchCount.ToString(CultureInfo.InvariantCulture)), true);
        },
        new Vector2(-192f, -439f),
        new Vector2(-192f, -389f),
        [Arm("Stitch1"), HintOn("ArrowHint"), Bob("ArrowHint", new(40f, -380f), new(40f, -400f)), BobOn("ArrowHint"), Unlock("BandageTrayCheek")]);
}
