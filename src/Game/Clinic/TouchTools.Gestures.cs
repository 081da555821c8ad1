using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Clinic;
using Game.Clinic.Rules;

namespace Velmora;

// The drag gestures that finish a step on a locked tray: the knife cut, the marker and laser arcs, the bone turn and
// the eye-injury drag; and the returns they start. Their tweens that name no ease take the named-argument library's
// out-expo default, as every tween of this kind in the game does.
public sealed partial class TouchTools
{
    /// <summary>How far the knife moves down per cutting event.</summary>
    public const float KnifeStep = 5.15f;

    /// <summary>The bone tool's angle past which the bone is set.</summary>
    public const float BoneLimit = 14f;

    /// <summary>Marker arc: one drag event's share of the turn.</summary>
    public const float ArcStepDegrees = 1.7f;

    /// <summary>The return of the knife, marker and eye-laser trays.</summary>
    public IEnumerator MoveBack(GameObject obj)
    {
        yield return new WaitForSeconds(0.55f);
        switch (obj.Name)
        {
            case "KnifeTray":
                ClinicObjects.SetDown(obj, new Vector2(80f, -421f));
                ClinicObjects.Find(Host, "KnifeCut")?.Transform.TweenScale(new Vector3(8f, 1f, 1f), 0.5f).SetDelay(0.2f).SetEase(NamedTween.DefaultEase);
                Hint("ArrowHint", true, bob: true);
                SetTag("LensTray", Fx.Free);
                break;
            case "Marker":
                ClinicObjects.SetDown(obj, new Vector2(-211f, -376f));
                if (ClinicObjects.Find(Host, "CottonInjury")?.GetComponent<Engine.Physics2D.BoxCollider2D>() is { } collider)
                {
                    collider.Enabled = true;
                }

                Hint("ArrowHint", true, bob: true);
                SetTag("CottonTrayEyes", Fx.Free);
                break;
            case "LazerTrayEyes":
                ClinicObjects.SetDown(obj, new Vector2(196f, -397f));
                var context = RuleContext.ForTray(this, obj);
                Fx.TrayChild(0, false).Apply(context);
                ClinicTrays.Table["LazerTrayEyes"].Release[0].Apply(context);
                Fx.TrayImage(true).Apply(context);
                StaticVariables.DragForward = true;
                yield return new WaitForSeconds(0.2f);
                Hint("HandHint", true, bob: true);
                break;
        }
    }

    /// <summary>Marker arc (eyes): each leftward drag turns the marker round the eye and draws more of the line.</summary>
    public void MarkerDrag(Image image)
    {
        var pointer = Pointer;
        if (StaticVariables.MarkerDragStart && pointer.X < lastTouchPosition2.X && ArcStep(image, "MarkerMark", 255f))
        {
            StaticVariables.MarkerDragStart = false;
            image.Transform.LocalEulerAngles = new Vector3(0f, 0f, 325f);
            ClinicObjects.Glide(image.GameObject, new Vector3(-211f, -426f, 0f), 0.5f);
            Hint("PointHandHint2", false);
            StartCoroutine(MoveBack(image.GameObject));
        }

        lastTouchPosition2 = pointer;
    }

    /// <summary>Laser arc (eyes): as the marker, with the laser picture and the burn line.</summary>
    public void LazerDrag(Image image)
    {
        var pointer = Pointer;
        if (StaticVariables.LazerDragStart && pointer.X < lastTouchPosition3.X && ArcStep(image, "LazerEyesInjury", 273.5f))
        {
            StaticVariables.LazerDragStart = false;
            image.Transform.LocalEulerAngles = Vector3.Zero;
            image.Transform.LocalPosition = Vector3.Zero;
            if (image.Transform.Parent?.GameObject is { } tray)
            {
                ClinicObjects.Glide(tray, new Vector3(196f, -440f, 0f), 0.5f);
                Hint("PointHandHint2", false, bob: false);
                StartCoroutine(MoveBack(tray));
            }
        }

        lastTouchPosition3 = pointer;
    }

    /// <summary>The bone tool: each drag turns it and the bone half a degree; past 14 degrees the bone is set.</summary>
    public void BoneRotate(Image image)
    {
        var tool = image.Transform;
        if (Normalised(tool.WorldRotationZ) > BoneLimit || image.GameObject.CompareTag(Fx.Locked))
        {
            return;
        }

        if (!soundplayOnce)
        {
            MSState?.audioClipSound(4, 0f);
            soundplayOnce = true;
        }

        tool.LocalEulerAngles = new Vector3(0f, 0f, rotateValue * 0.5f);
        rotateValue++;
        if (ClinicObjects.Find(Host, "NoseBone")?.Transform is { } bone)
        {
            bone.LocalEulerAngles = new Vector3(0f, 0f, Normalised(bone.WorldRotationZ) + 0.5f);
        }

        if (Normalised(tool.WorldRotationZ) > BoneLimit && tool.Parent is { } tray)
        {
            tray.TweenLocalMoveX(270f, 0.5f).SetEase(NamedTween.DefaultEase);
            tray.TweenLocalMove(new Vector3(310f, -469f, 0f), 0.5f).SetDelay(0.6f).SetEase(NamedTween.DefaultEase);
            StartCoroutine(BoneMoveBack(tray.GameObject));
        }
    }

    /// <summary>The bone tray comes home and the second tools layer replaces the zoomed view.</summary>
    public IEnumerator BoneMoveBack(GameObject obj)
    {
        yield return new WaitForSeconds(1f);
        var context = RuleContext.ForTray(this, obj);
        Fx.TrayImage(true).Apply(context);
        Fx.TrayChild(0, false).Apply(context);
        yield return new WaitForSeconds(0.3f);
        ClinicObjects.SetDown(obj, new Vector2(235f, -419f));
        yield return new WaitForSeconds(1f);
        ClinicObjects.Find(Host, "SecondScreen")?.SetActive(false);
        ToolsLayer1?.SetActive(false);
        ToolsLayer2?.SetActive(true);
        ClinicObjects.Place(ClinicObjects.Find(Host, "CircleHint"), new Vector2(0f, 350f));
        Fx.Bob("ArrowHint", new(-115f, -368f), new(-115f, -388f)).Apply(context);
        Hint("ArrowHint", true, bob: true);
        Hint("AppliedHint", false);
    }

    /// <summary>Eye injury: the first drag opens it and raises the lashes; the second lays them down again.</summary>
    public void InjuryDragScale(Image image)
    {
        if (image.GameObject.CompareTag(Fx.Locked))
        {
            return;
        }

        var opened = image.Transform.ChildCount > 0 ? image.Transform.GetChild(0).GameObject.GetComponent<Image>() : null;
        if (StaticVariables.DragForward)
        {
            StaticVariables.DragForward = false;
            foreach (var lash in Lashes().Append(opened))
            {
                lash?.CrossFadeAlpha(0f, 0f, true);
                lash?.Enabled = true;
            }

            if (ClinicObjects.Find(Host, "Lashes1")?.GetComponent<Engine.Physics2D.BoxCollider2D>() is { } collider)
            {
                collider.Enabled = true;
            }

            StartCoroutine(DragInjuryVisible(image.GameObject));
            Hint("HandHint", false, bob: false);
            AimHint("HandHint", new Vector2(93f, 10f), new Vector2(73f, -58f));
        }
        else if (StaticVariables.DragBack)
        {
            StaticVariables.DragBack = false;
            opened?.CrossFadeAlpha(0f, 0.5f, true);
            Hint("HandHint", false, bob: false);
            Hint("DragInjury", false);
            Hint("ArrowHint", true);
            SetTag("GelTray", Fx.Free);
        }
    }

    /// <summary>The lashes and the opened injury fade in; the second eye tools replace the first.</summary>
    public IEnumerator DragInjuryVisible(GameObject obj)
    {
        yield return new WaitForSeconds(0.5f);
        var opened = obj.Transform.ChildCount > 0 ? obj.Transform.GetChild(0).GameObject.GetComponent<Image>() : null;
        foreach (var lash in Lashes().Append(opened))
        {
            lash?.CrossFadeAlpha(1f, 0.5f, true);
        }

        EyesTools1?.SetActive(false);
        EyesTools2?.SetActive(true);
        Hint("ArrowHint", true, bob: true);
    }

    private void KnifeCutStep(Image tray, Vector2 pointer)
    {
        var cut = ClinicObjects.ImageOf(Host, "KnifeCut");
        if (cut is null)
        {
            return;
        }

        if (pointer.Y < lastTouchPosition.Y && cut.FillAmount < 1f)
        {
            var at = tray.Transform.LocalPosition;
            tray.Transform.LocalPosition = new Vector3(at.X, at.Y - KnifeStep, 0f);
            cut.FillAmount += 0.01f;
        }
        else if (cut.FillAmount >= 1f)
        {
            tray.GameObject.Tag = Fx.Locked;
            Hint("PointHandHint", false);
            StaticVariables.knifeBool = false;
            Swap(tray.GameObject, TraySwap.Picture, held: false);
            tray.Transform.TweenLocalMove(new Vector3(80f, -471f, 0f), 0.5f).SetEase(NamedTween.DefaultEase);
            StartCoroutine(MoveBack(tray.GameObject));
        }
    }

    private bool ArcStep(Image image, string progressName, float doneAngle)
    {
        var progress = ClinicObjects.ImageOf(Host, progressName);
        if (progress is null || progress.FillAmount >= 1f)
        {
            return false;
        }

        if (ClinicObjects.Find(Host, "Centre") is { } centre)
        {
            RotateAround(image.Transform, centre.Transform.Position, -ArcStepDegrees);
        }

        progress.FillAmount += 0.02f;
        if (Normalised(image.Transform.WorldRotationZ) > doneAngle)
        {
            return false;
        }

        progress.FillAmount = 1f;
        return true;
    }

    private IEnumerable<Image?> Lashes() =>
        Enumerable.Range(1, 4).Select(i => ClinicObjects.ImageOf(Host, "Lashes" + i));

    private static void RotateAround(Transform obj, Vector3 centre, float degrees)
    {
        var radians = degrees * (MathF.PI / 180f);
        var offset = obj.Position - centre;
        var turned = new Vector3(
            (offset.X * MathF.Cos(radians)) - (offset.Y * MathF.Sin(radians)),
            (offset.X * MathF.Sin(radians)) + (offset.Y * MathF.Cos(radians)),
            offset.Z);
        obj.Position = centre + turned;
        obj.LocalEulerAngles += new Vector3(0f, 0f, degrees);
    }

    /// <summary>An angle brought into 0 to 360 degrees, as the turning gestures compare them.</summary>
    public static float Normalised(float degrees)
    {
        var value = degrees % 360f;
        return value < 0f ? value + 360f : value;
    }
}
