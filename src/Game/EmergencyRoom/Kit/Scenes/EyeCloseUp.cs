using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.EmergencyRoom.Kit.EyeSurgery;
using Game.Scenes;
using static Game.EmergencyRoom.Kit.Scenes.EyeLayout;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The eye surgery's close-up of the sore eye (its zoom view): the skin round it, the eyeball as first seen and wide
/// open, the two eyelids with the forceps' targets riding on them, and the problems that show once the eyelids are
/// pulled apart: the boil the syringe treats (a pearl grows in its place for the dropper), the tissue the tweezer
/// takes away, and two little red veins. Each target's ring shows only when its tool arrives.
/// </summary>
public static class EyeCloseUp
{
    /// <summary>What the tools of the close-up work on.</summary>
    public sealed record Parts(
        GameObject UpperEyelid,
        GameObject LowerEyelid,
        GameObject UpperTarget,
        GameObject LowerTarget,
        TargetsInTurn Eyelids,
        SpriteRenderer NormalEye,
        SpriteRenderer OpenEye,
        List<GameObject?> Problems,
        GameObject BoilRing,
        GameObject TissueRing,
        SpriteRenderer Tissue,
        SpriteRenderer HeldTissue,
        SpriteRenderer Pearl,
        GameObject PearlRing);

    /// <summary>The close-up under <paramref name="zoom"/>, in the patient's own colours.</summary>
    public static Parts BuildCloseUp(this SceneKit kit, Transform zoom, EyeScene.EyePatient patient)
    {
        kit.WorldSprite(zoom, "CloseUpSkin", patient.Art("close-up"), Vector2.Zero, SkinOrder);
        var eye = kit.WorldGroup(zoom, "Eye", EyeLayout.Eye).Transform;
        var (normal, open) = BuildEyeball(kit, eye, patient);
        var veins = Veins.Select((at, i) => Grown(kit.WorldSprite(eye, $"vein{i + 1}", "EmergencyRoom/Eye/vein", at, ProblemOrder).GameObject)).ToArray();
        var (boil, boilRing) = BuildBoil(kit, eye);
        var (pearl, pearlRing) = BuildPearl(kit, eye);
        var (tissueTarget, tissue, heldTissue, tissueRing) = BuildTissue(kit, eye);
        var (upper, upperTarget) = BuildEyelid(kit, eye, patient, "f_top", "lid-top", global::Eye.ForcepCollision.TopTargetName, 1f);
        var (lower, lowerTarget) = BuildEyelid(kit, eye, patient, "f_bottom", "lid-bottom", global::Eye.ForcepCollision.BottomTargetName, -1f);
        var eyelids = kit.WorldGroup(zoom, "EyelidTargets", Vector2.Zero).AddComponent<TargetsInTurn>();
        eyelids.targets = [upperTarget, lowerTarget];
        eyelids.marker = new TargetMark(0);
        return new Parts(upper, lower, upperTarget, lowerTarget, eyelids, normal, open, [boil, tissueTarget, veins[0], veins[1], tissue.GameObject],
            boilRing, tissueRing, tissue, heldTissue, pearl, pearlRing);
    }

    /// <summary>The eyeball as first seen, and over it, clear and squeezed to its height, the wide-open eyeball.</summary>
    private static (SpriteRenderer Normal, SpriteRenderer Open) BuildEyeball(SceneKit kit, Transform eye, EyeScene.EyePatient patient)
    {
        var normal = kit.WorldSprite(eye, "normal_eye", patient.Art("eye-normal"), Vector2.Zero, EyeballOrder);
        var open = kit.WorldSprite(eye, "eye_strech", patient.Art("eye-open"), Vector2.Zero, EyeballOrder);
        open.Transform.LocalScale = new Vector3(1f, OpenEyeStartScaleY, 1f);
        SpriteToolMoves.SetAlpha(open, 0f);
        return (normal, open);
    }

    /// <summary>The boil's target (grown in with the eye's problems): the boil first, its ring second.</summary>
    private static (GameObject Target, GameObject Ring) BuildBoil(SceneKit kit, Transform eye)
    {
        var target = kit.WorldGroup(eye, EyeInjection.TargetName, Boil);
        target.AddCircle(BoilRadius);
        kit.WorldSprite(target.Transform, "boil", "EmergencyRoom/Eye/boil", Vector2.Zero, ProblemOrder);
        var ring = kit.BuildTargetRing("BoilRing", Vector2.Zero, BoilRingScale, target.Transform);
        kit.WorldGroup(eye, Eye_DropperClick.BrokenBoilName, Boil);
        return (Grown(target), ring);
    }

    /// <summary>The pearl that grows where the boil was, with the ring the dropper shows while it is held.</summary>
    private static (SpriteRenderer Pearl, GameObject Ring) BuildPearl(SceneKit kit, Transform eye)
    {
        var pearl = kit.WorldSprite(eye, global::Eye.Dropper.PearlName, "EmergencyRoom/Eye/pearl", Boil, ProblemOrder);
        pearl.GameObject.AddCircle(PearlRadius);
        pearl.Transform.LocalScale = Vector3.Zero;
        var ring = kit.BuildTargetRing("PearlRing", Boil, PearlRingScale, eye);
        return (pearl, ring);
    }

    /// <summary>
    /// The tissue's target, which lies above the tissue by the tweezer's reach (the tweezer settles there with its tips
    /// on the tissue): the tissue first (clear until the eye is opened), its ring second, then the tissue as the
    /// closed tweezer holds it, in a holder of its own where the sparkle plays.
    /// </summary>
    private static (GameObject Target, SpriteRenderer Tissue, SpriteRenderer Held, GameObject Ring) BuildTissue(SceneKit kit, Transform eye)
    {
        var at = new Vector2(Eye_Tweezer.Pose.At.X, Eye_Tweezer.Pose.At.Y);
        var target = kit.WorldGroup(eye, Eye_Tweezer.TargetName, Tissue - at);
        target.AddBox(TissueBox, at);
        var tissue = kit.WorldSprite(target.Transform, "tissue1", "EmergencyRoom/Eye/tissue", at, ProblemOrder);
        SpriteToolMoves.SetAlpha(tissue, 0f);
        var ring = kit.BuildTargetRing("TissueRing", at, TissueRingScale, target.Transform);
        var holder = kit.WorldGroup(target.Transform, "HeldTissue", at);
        var held = kit.WorldSprite(holder.Transform, "tissue2", "EmergencyRoom/Eye/tissue-held", Vector2.Zero, ErFrameLayout.HeldOrder);
        held.Enabled = false;
        return (Grown(target), tissue, held, ring);
    }

    /// <summary>
    /// An eyelid (<paramref name="side"/> 1 the upper, -1 the lower) and its forceps target, which lies out from the
    /// eyelid's edge by the hook's reach: its ring, on the edge, is its first child.
    /// </summary>
    private static (GameObject Eyelid, GameObject Target) BuildEyelid(SceneKit kit, Transform eye, EyeScene.EyePatient patient, string name, string art, string targetName, float side)
    {
        var eyelid = kit.WorldSprite(eye, name, patient.Art(art), new Vector2(0f, side * EyelidY), EyelidOrder).GameObject;
        var reach = new Vector2(0f, side * HookReach);
        var target = kit.WorldGroup(eyelid.Transform, targetName, new Vector2(0f, -side * EyelidEdge) - reach);
        target.AddBox(EyelidBox, reach);
        var ring = kit.BuildTargetRing(targetName + "Ring", reach, EyelidRingScale, target.Transform);
        ring.SetActive(side < 0f);
        return (eyelid, target);
    }

    // A problem of the eye starts at scale 0; the forceps grow it into view.
    private static GameObject Grown(GameObject problem)
    {
        problem.Transform.LocalScale = Vector3.Zero;
        return problem;
    }
}
