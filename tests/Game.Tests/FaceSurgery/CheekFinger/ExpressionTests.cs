/*
 * Checks how the expression component switches between the pain, smile and blink layers, and how
 * the face's own eyes, brows and mouth give way to them. Cheek starts the scene and waits out the
 * reveal; the small helpers read whether a layer is active, whether an image is drawn and which
 * sprite it shows. After a switch the tests run a frame before reading, so that the rest of the
 * face has caught up.
 */
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.CheekFinger;

public class ExpressionTests
{
    private static (TestGame Game, ExpressionManager Faces) Cheek()
    {
        var game = TestGame.StartAt(SceneNames.Cheek);
        game.Headless.Seconds(2.1);
        return (game, game.Headless.FindComponent<ExpressionManager>()!);
    }

    private static bool Active(TestGame game, string layer) => game.Headless.Get(layer).ActiveSelf;

    private static bool Drawn(TestGame game, string feature) => game.Headless.Get(feature).GetComponent<Image>()!.Enabled;

    private static string? Frame(TestGame game, string layer) => game.Headless.Get(layer).GetComponent<Image>()!.Sprite?.ResourcePath;

    [Theory]
    [InlineData("PainStart", true, false, false)]
    [InlineData("PainStop", true, false, true)]
    [InlineData("PainAnimation", true, false, true)]
    [InlineData("Smile", false, true, true)]
    [InlineData("NormalEyeBlinkStart", false, false, true)]
    [InlineData("NormalEyeBlinkStop", false, false, false)]
    public void Each_face_switch_shows_its_layers_and_hides_the_rest(string operation, bool pain, bool smile, bool blink)
    {
        var (game, faces) = Cheek();
        // Starting from the smile means that every other switch has a layer to hide, so a switch
        // that forgets the smile fails.
        faces.Smile();
        game.Headless.Frames(1);

        // The methods are looked up by name, so renaming one breaks its row when the test runs,
        // not when it is built.
        typeof(ExpressionManager).GetMethod(operation)!.Invoke(faces, null);
        game.Headless.Frames(1);

        Assert.Equal((pain, smile, blink), (Active(game, "ExpressionPain"), Active(game, "ExpressionSmile"), Active(game, "ExpressionNormal")));
    }

    [Theory]
    [InlineData(0.05, 1)]
    [InlineData(0.13, 2)]
    [InlineData(0.21, 3)]
    [InlineData(0.29, 4)]
    [InlineData(2.0, 4)]
    public void The_pain_face_comes_on_a_frame_every_0_08_s_and_holds_its_last(double seconds, int frame)
    {
        var (game, faces) = Cheek();

        faces.PainStart();
        // The samples fall between the changes at 0.08, 0.16 and 0.24 s: 0.13 s lies in the second
        // gap and gives frame 2. The 2 s row shows that the sequence neither loops nor clears.
        game.Headless.Seconds(seconds);

        Assert.Equal($"Cheeks/Face/Expression/pain{frame}", Frame(game, "ExpressionPain"));
    }

    [Fact]
    public void The_faces_own_eyes_brows_and_mouth_step_aside_only_while_a_layer_draws_them()
    {
        var (game, faces) = Cheek();
        faces.NormalEyeBlinkStop();
        game.Headless.Frames(1);
        Assert.True(Drawn(game, "FaceEyes") && Drawn(game, "FaceBrowsMouth"));

        faces.PainStart();
        game.Headless.Frames(1);
        Assert.False(Drawn(game, "FaceEyes") || Drawn(game, "FaceBrowsMouth"));

        faces.NormalEyeBlinkStart();
        // An active blink layer still turns its image on and off, so both are awaited. While the
        // image is on it replaces the eyes alone; once it goes off the face's own eyes must
        // return, though the layer was never switched off.
        Assert.True(game.Headless.Until(() => Active(game, "ExpressionNormal") && game.Headless.Get("ExpressionNormal").GetComponent<Image>()!.Enabled, 4));
        game.Headless.Frames(1);
        Assert.False(Drawn(game, "FaceEyes"));
        Assert.True(Drawn(game, "FaceBrowsMouth"));
        Assert.True(game.Headless.Until(() => !game.Headless.Get("ExpressionNormal").GetComponent<Image>()!.Enabled, 4));
        game.Headless.Frames(1);
        Assert.True(Drawn(game, "FaceEyes"));
    }
}
