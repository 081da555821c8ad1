/*
 * Times the first two tools of the finger level, the bandage scissors in slot 0 and the clipper in
 * slot 1. The scissors need two cuts: the first empties the full bandage, the second empties the
 * cut one and hands over. The clipper then carries the two halves to the collect tray one by one,
 * and the tray slides away before the next hand-over. Timed tests sample just before and just
 * after the expected moment, counted from the contact.
 */
using Engine.UI;
using Game.FaceSurgery.CheekFinger;

namespace Game.Tests.FaceSurgery.CheekFinger;

public class FingerBandageToolTests
{
    /// <summary>Drops the scissors on the bandage, letting go at the contact.</summary>
    private static void Cut(Engine.Testing.HeadlessGame run, BandageScissorTool scissors) =>
        FingerPlay.DropOn(run, "Scissors", "BandageCutSite", () => !scissors.canMove);

    [Theory]
    [InlineData(4.7, false)]
    [InlineData(4.9, true)]
    public void The_first_cut_empties_the_full_bandage_and_the_scissors_are_usable_again_4_8_seconds_after_the_contact(double seconds, bool usable)
    {
        var game = FingerPlay.Start();
        var run = game.Headless;
        var scissors = run.FindComponent<BandageScissorTool>()!;

        Cut(run, scissors);
        run.Seconds(seconds);

        Assert.Equal(1, scissors.count);
        // The bandage is two pictures on top of each other. The first cut drains the full one and
        // leaves the cut one whole for the second pass, which is why the tray count is still 0.
        Assert.Equal(0f, run.Get("FullBandage").GetComponent<Image>()!.FillAmount);
        Assert.Equal(1f, run.Get("CutBandage").GetComponent<Image>()!.FillAmount);
        Assert.Equal(usable, scissors.canMove);
        Assert.Equal(0, run.FindComponent<FingerSurgeryManager>()!.trayToolFingerCount);
    }

    [Theory]
    [InlineData(3.6, 0)]
    [InlineData(3.9, 1)]
    public void The_cut_count_rises_when_the_bandage_has_emptied(double seconds, int cuts)
    {
        var game = FingerPlay.Start();
        var run = game.Headless;
        var scissors = run.FindComponent<BandageScissorTool>()!;

        Cut(run, scissors);
        // The count rises between 3.6 s and 3.9 s, about a second before the scissors can be moved
        // again at 4.8 s, so a count of 1 does not yet mean they are ready.
        run.Seconds(seconds);

        Assert.Equal(cuts, run.FindComponent<BandageScissorTool>()!.count);
    }

    [Theory]
    [InlineData(5.7, false)]
    [InlineData(5.9, true)]
    public void The_second_cut_empties_the_cut_bandage_and_hands_over_5_8_seconds_after_the_contact(double seconds, bool handedOver)
    {
        var game = FingerPlay.Start();
        var run = game.Headless;
        var scissors = run.FindComponent<BandageScissorTool>()!;
        Cut(run, scissors);
        // This outlasts the 4.8 s in which the scissors are locked; dropped any sooner they could
        // not be picked up for the second cut.
        run.Seconds(5);

        Cut(run, scissors);
        run.Seconds(seconds);

        Assert.Equal(0f, run.Get("CutBandage").GetComponent<Image>()!.FillAmount);
        Assert.Equal(handedOver ? 1 : 0, run.FindComponent<FingerSurgeryManager>()!.trayToolFingerCount);
        // After the second cut the scissors stay locked, unlike after the first, where canMove
        // returns.
        Assert.False(run.FindComponent<BandageScissorTool>()!.canMove);
    }

    [Fact]
    public void A_spent_pair_of_scissors_cannot_cut_a_third_time()
    {
        var game = FingerPlay.Start();
        var run = game.Headless;
        FacePlay.Use(run, "Scissors", "BandageCutSite", 5);
        FacePlay.Use(run, "Scissors", "BandageCutSite", 6);
        var scissors = run.FindComponent<BandageScissorTool>()!;
        // The position is read after both cuts have run their course, so the later comparison
        // shows that the drag did not move the scissors at all.
        var home = scissors.Transform.Position;

        run.Drag(run.Get("Scissors"), run.Get("BandageCutSite"), 0.5);
        run.Seconds(1);

        Assert.Equal(2, scissors.count);
        Assert.Equal(home, scissors.Transform.Position);
    }

    [Fact]
    public void Releasing_the_scissors_off_target_sends_them_home_small_and_on_their_side()
    {
        var game = FingerPlay.Start();
        var run = game.Headless;
        var scissors = run.Get("Scissors");
        var home = scissors.Transform.LocalPosition;

        run.Drag(scissors, run.ScreenPointOf(scissors) + new System.Numerics.Vector2(-500f, 200f), 0.5);
        run.Seconds(0.65);

        Assert.Equal(home.X, scissors.Transform.LocalPosition.X, 1);
        Assert.Equal(home.Y, scissors.Transform.LocalPosition.Y, 1);
        // The pulse is running again once the scissors are home, so the scale may be anywhere from
        // the tray size to about 9 % above it, depending on the moment of the reading.
        Assert.InRange(scissors.Transform.LocalScale.X, FingerToolMoves.TrayScale - 0.01f, FingerToolMoves.TrayScale * 1.09f);
        Assert.Equal(FingerToolMoves.TrayTurn, scissors.Transform.LocalEulerAngles.Z, 1);
        Assert.True(scissors.GetComponent<Engine.Tweening.TweenScale>()!.Enabled);
    }

    [Fact]
    public void The_clipper_carries_each_half_to_the_collect_tray_which_then_slides_away_before_the_hand_over()
    {
        var game = FingerPlay.Start();
        var run = game.Headless;
        var manager = FingerPlay.AtSlot(game, 1);
        var tray = run.Get("CollectTray");
        var trayHome = tray.Transform.LocalPosition;

        var clipper = run.FindComponent<BandageClipperTool>()!;

        run.Drag(run.Get("Clipper"), run.Get("BandageRight"), 0.5);
        Assert.True(clipper.hasBandage);
        // The drag aims at the right half, but the clipper itself is asked which one it took, and
        // the names expected below follow from that answer.
        var first = clipper.isLeftBandage ? "BandageLeft" : "BandageRight";
        run.Seconds(1.1);
        run.MovePointer(run.ScreenPointOf(run.Get("CollectTrayDropZone")), 0.5);
        run.Seconds(0.1);
        // The carried half leaves the scene when it is dropped, and the matching picture in the
        // tray is switched on in its place.
        Assert.Null(run.Find(first));
        Assert.True(tray.ActiveSelf);
        Assert.Equal(first == "BandageLeft", run.Get("CollectedLeft").ActiveSelf);
        Assert.Equal(first == "BandageRight", run.Get("CollectedRight").ActiveSelf);
        run.Seconds(1.5);
        Assert.True(clipper.canMove);
        FingerPlay.CarryHalf(run, 1.4);
        // The order matters here: the tray has already moved 700 to the left while the count is
        // still 1, and the count reaches 2 within the next second.
        Assert.Equal(trayHome.X - 700f, tray.Transform.LocalPosition.X, 1);
        Assert.Equal(1, manager.trayToolFingerCount);
        run.Seconds(1);

        Assert.Equal(2, manager.trayToolFingerCount);
    }

    [Fact]
    public void The_clipper_on_its_way_home_from_the_collect_tray_passes_over_the_other_half_without_taking_it()
    {
        var game = FingerPlay.Start();
        var run = game.Headless;
        FingerPlay.AtSlot(game, 1);
        var clipper = run.FindComponent<BandageClipperTool>()!;
        run.Drag(run.Get("Clipper"), run.Get("BandageRight"), 0.5);
        run.Seconds(1.1);
        run.MovePointer(run.ScreenPointOf(run.Get("CollectTrayDropZone")), 0.5);
        run.Seconds(0.1);
        var other = run.Get(clipper.isLeftBandage ? "BandageRight" : "BandageLeft");

        // The clipper is put right on top of the other half while it is still going home, which
        // forces the overlap whatever path it takes. The three frames after it give the contact
        // time to be reported.
        clipper.Transform.Position = other.Transform.Position;
        run.Frames(3);

        // An empty clipper, a half still in the scene and its tray picture still hidden together
        // show that the overlap was ignored at every stage of a pick-up.
        Assert.False(clipper.hasBandage);
        Assert.NotNull(run.Find(other.Name));
        Assert.False(run.Get(other.Name == "BandageLeft" ? "CollectedLeft" : "CollectedRight").ActiveSelf);
    }
}
