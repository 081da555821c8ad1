/*
 * Checks that a check-up tray stays on its spot when it is let go on the very frame it arrives.
 * The theory's step is an index into CheckUp: the entries before it are played in full first, so
 * each tray is tried in its own turn. ClinicPlay finds the drop point, while the test supplies the
 * last moves and the release itself.
 */
using System.Numerics;
using Engine.Testing;
using Game.Tests.Support;

namespace Game.Tests.Clinic;

/// <summary>The clinic's trays let go the moment their tool reaches its spot.</summary>
public class ClinicReleaseTests
{
    // The check-up's trays in their turn, each with its spot and the seconds its step takes.
    private static readonly (string Tray, string Spot, double Seconds)[] CheckUp =
    [
        ("BpTray", "BpColl", 3.2),
        ("SthethTray", "SthethColl", 5.2),
        ("ThermometerTray", "ThermometeColl", 4.2),
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_tray_let_go_on_the_first_frame_over_its_spot_with_no_physics_step_before_the_release_stays_there(int step)
    {
        var run = ClinicPlay.OpenFromHub(24).Headless;
        run.Seconds(10);
        run.Tap(run.Get("NextButton"));
        run.UntilScene(SceneNames.ClinicGamePlay1, 2);
        run.Seconds(2.4);
        foreach (var (before, at, seconds) in CheckUp.Take(step))
        {
            ClinicPlay.Carry(run, before, at);
            run.Seconds(seconds);
        }

        var (tray, spot, _) = CheckUp[step];
        // Home and target are measured before the carry, because the tray's starting point cannot
        // be read once it has moved.
        var home = run.ScreenPointOf(run.Get(tray));
        var target = ClinicPlay.TargetCentre(run, run.Get(spot));

        ClinicPlay.Carry(run, tray, spot, to =>
        {
            // The glide ends halfway and one jump covers the rest, so no earlier frame brings the
            // tool onto the spot.
            ClinicPlay.MoveTo(run, Vector2.Lerp(home, to, 0.5f), 0.3);
            run.PointerMove(to);
            LetGoOnArrival.Release(run);
        });
        run.Seconds(0.3);

        Assert.True(LetGoOnArrival.Stayed(run.ScreenPointOf(run.Get(tray)), target, home), $"{tray} went home from {spot}");
    }
}
