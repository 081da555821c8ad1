/*
 * Checks that the hint hand over the tissue box disappears when the wiping is done, even though
 * the pointer is still down. The test skips the earlier lip steps by showing lips2 and freeing the
 * tray itself, then wipes until the first panel closes.
 */
using System.Numerics;
using Engine.UI;
using Game.Clinic.Rules;
using Game.Shell;
using Game.Tests.Support;
using Velmora;

namespace Game.Tests.Clinic;

/// <summary>The clinic's own cues go as soon as their step is over, whatever the finger still does.</summary>
public class ClinicCueTests
{
    [Fact]
    public void The_wipe_hand_goes_when_the_tissue_still_held_is_put_away_with_its_panel()
    {
        var game = TestGame.StartAt(SceneNames.ClinicLipsTreatment, beforeStart: () => (StaticVariables.CharacterSelect, StaticVariables.SurgeryNumber) = (2, 2));
        var run = game.Headless;
        run.Seconds(2.4);
        run.Get("lips2").GetComponent<Image>()!.Enabled = true;
        run.Get("TissueBoxTray").Tag = Fx.Free;
        ClinicPlay.Carry(run, "TissueBoxTray", "lips2", release: false);
        var hand = run.Get("TissueBoxTrayHand").GetComponent<Image>()!;
        Assert.True(hand.Enabled);
        var at = new Vector2(run.Host.Input.MousePosition.X, run.Host.Input.MousePosition.Y);
        // Counting starts at 2 because the carry already made the first touch. Each round leaves
        // the lips by 340 pixels and comes back, up to 24 touches.
        for (var touch = 2; touch <= 24; touch++)
        {
            ClinicPlay.MoveTo(run, at + new Vector2(340f, 0f), 0.1);
            ClinicPlay.MoveTo(run, at, 0.1);
        }

        // Checked before the pointer is released, since a release could hide the hand by itself.
        Assert.False(run.Get("Tools1").ActiveSelf);
        Assert.False(hand.Enabled);
        run.PointerUp();
    }
}
