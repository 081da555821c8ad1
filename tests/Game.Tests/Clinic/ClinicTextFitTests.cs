/*
 * Measures the patients' sentences against the text boxes and bubbles of the live scenes. Each
 * test takes a sentence and the scene's diseaseText label and passes them to AssertFits with the
 * layout's PopupBody. AssertFits computes the wrapped block, compares it with the label's box,
 * then has Inside compare it with the bubble's body. One test feeds in a doubled sentence to prove
 * that the check can fail.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Clinic;
using Game.Clinic.Scenes;
using Game.Tests.Support;
using Velmora;

namespace Game.Tests.Clinic;

/// <summary>
/// Every sentence a clinic patient says stands inside its bubble: wrapped in its text box, the block stays in the box
/// and the box inside the part of the bubble's picture under its band.
/// </summary>
public class ClinicTextFitTests
{
    /// <summary>
    /// Four treatments with two phrasings each give eight cases; the names are looped inside the
    /// test, so one started game serves them all.
    /// </summary>
    public static TheoryData<int, bool> Complaints()
    {
        var data = new TheoryData<int, bool>();
        for (var treatment = 1; treatment <= 4; treatment++)
        {
            data.Add(treatment, false);
            data.Add(treatment, true);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void Every_patient_s_complaint_fits_the_intro_s_speech_bubble(int treatment, bool otherWay)
    {
        var game = TestGame.StartAt(SceneNames.ClinicGamePlayFirst);
        var text = game.Headless.Get("diseaseText");
        foreach (var name in StaticVariables.namesArray)
        {
            AssertFits(ClinicComplaints.For(treatment, name, otherWay), text, IntroLayout.PopupBody);
        }
    }

    [Fact]
    public void The_thanks_fit_the_thank_you_popup()
    {
        var game = TestGame.StartAt(SceneNames.ClinicFinalScreen);
        var thanks = game.Headless.Get("FinalController").GetComponent<FinalTextScript>()!.fullText1;
        AssertFits(thanks, game.Headless.Get("diseaseText"), ThanksLayout.PopupBody);
    }

    [Fact]
    public void A_sentence_too_long_for_the_popup_is_caught()
    {
        var game = TestGame.StartAt(SceneNames.ClinicFinalScreen);
        var thanks = game.Headless.Get("FinalController").GetComponent<FinalTextScript>()!.fullText1;
        // Only an assertion failure satisfies this; another kind of exception, such as one from a
        // missing label, still fails the test.
        Assert.ThrowsAny<Xunit.Sdk.XunitException>(() => AssertFits(thanks + " " + thanks, game.Headless.Get("diseaseText"), ThanksLayout.PopupBody));
    }

    // The box and the block, centred in it, in the bubble's own units, against the bubble's body.
    private static void AssertFits(string sentence, GameObject label, (Vector2 Centre, Vector2 Size) body)
    {
        var text = label.GetComponent<Text>()!;
        var box = (RectTransform)label.Transform;
        // The sentence is wrapped at the box's width in the label's own font size, without being
        // written into the label.
        var block = TextFit.Block(sentence, box.SizeDelta.X, text.FontSize);
        Assert.True(block.X <= box.SizeDelta.X && block.Y <= box.SizeDelta.Y, $"'{sentence}' takes {block}, more than its box {box.SizeDelta}.");
        Inside(box.AnchoredPosition, block, body, sentence);
    }

    private static void Inside(Vector2 centre, Vector2 size, (Vector2 Centre, Vector2 Size) body, string sentence)
    {
        // Positions are centres, so half the size goes to each side: a block 400 wide centred at
        // 10 spans -190 to 210. Touching an edge still counts as inside.
        var low = centre - (size / 2f);
        var high = centre + (size / 2f);
        var bodyLow = body.Centre - (body.Size / 2f);
        var bodyHigh = body.Centre + (body.Size / 2f);
        Assert.True(low.X >= bodyLow.X && low.Y >= bodyLow.Y && high.X <= bodyHigh.X && high.Y <= bodyHigh.Y,
            $"'{sentence}' stands from {low} to {high}, outside its bubble's body from {bodyLow} to {bodyHigh}.");
    }
}
