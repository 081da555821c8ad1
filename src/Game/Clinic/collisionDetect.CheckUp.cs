using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Clinic;
using Game.Clinic.Scenes;

namespace Velmora;

// The check-up's timed work: the blood-pressure readout, the stethoscope pictures and the thermometer bar.
public sealed partial class collisionDetect
{
    /// <summary>The readout stops once it reaches this value (or passes it, for an odd start value).</summary>
    public const int BpTarget = 120;

    /// <summary>Raises the readout by 2; at 120 the cuff's tray glides down and goes home.</summary>
    public void bpTextAnimation()
    {
        BpValue += 2;
        WriteBp();
        if (BpValue < BpTarget)
        {
            return;
        }

        CancelInvoke(nameof(bpTextAnimation));
        WriteBp();
        GlideHome("BpTray", new Vector3(-227f, -429f, 0f));
    }

    /// <summary>The stethoscope picture slides in, beats for 3 s and slides out; then its tray goes home.</summary>
    public IEnumerator SthethAnimation(GameObject machine)
    {
        yield return new WaitForSeconds(0.5f);
        InvokeRepeating(nameof(SthehAnimRepeat), 0.5f, 0.1f);
        InvokeRepeating(nameof(HeartAnim), 0.5f, 0.5f);
        ClinicObjects.DropPositionTween(machine);
        yield return new WaitForSeconds(3f);
        CancelInvoke(nameof(SthehAnimRepeat));
        CancelInvoke(nameof(HeartAnim));
        yield return new WaitForSeconds(0.5f);
        var slide = machine.AddComponent<TweenPosition>();
        slide.From = new Vector3(CheckUpLayout.MonitorIn, 0f);
        slide.To = new Vector3(CheckUpLayout.MonitorAway, 0f);
        slide.Duration = 0.5f;
        GlideHome("SthethTray", new Vector3(-27f, -429f, 0f));
    }

    /// <summary>Swaps the stethoscope's sound-wave picture.</summary>
    public void SthehAnimRepeat()
    {
        SwapChild(1, sthethAnim1 ? "Common/stathescope-4" : "Common/stathescope-3");
        sthethAnim1 = !sthethAnim1;
    }

    /// <summary>Swaps the heart picture.</summary>
    public void HeartAnim()
    {
        SwapChild(2, sthethAnim2 ? "Common/stathescope-7" : "Common/stathescope-6");
        sthethAnim2 = !sthethAnim2;
    }

    /// <summary>Fills the thermometer bar to 0.7 in 3 s; then the tray goes home and the backdrop slides out.</summary>
    public void scaleTemperatureBar()
    {
        if (thermometerFill is null)
        {
            return;
        }

        var sequence = this.CreateSequence();
        sequence.Append(thermometerFill.TweenFillAmount(0.7f, 3f));
        sequence.OnComplete(() =>
        {
            if (IsDestroyed)
            {
                return;
            }

            ClinicObjects.PositionTween(ClinicObjects.Find(Host, "thermometerBack"))?.PlayReverse();
            GlideHome("ThermometerTray", new Vector3(210f, -429f, 0f));
        });
    }

    private void WriteBp()
    {
        if (ClinicObjects.Find(Host, "BPText")?.GetComponent<Text>() is { } text)
        {
            text.Value = BpValue.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void SwapChild(int index, string sprite)
    {
        if (ClinicObjects.Find(Host, "SthethoscopeMachine")?.Transform is { } machine && index < machine.ChildCount)
        {
            machine.GetChild(index).GameObject.GetComponent<Image>()?.LoadSprite(sprite);
        }
    }
}
