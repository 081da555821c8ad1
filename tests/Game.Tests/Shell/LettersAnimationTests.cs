/*
 * Checks the wave in which the letters of a word hop one after another. Start builds a word of any
 * length beside the title scene's own, and the tests step time and read the letters' local
 * positions. The timing checks expect a first hop about 1.1 s in and a new wave every 2.2 s. Most
 * of them rest on a letter landing at exactly 0, since small errors would otherwise add up from
 * wave to wave.
 */
using System.Numerics;
using Engine.Core;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class LettersAnimationTests
{
    private static (TestGame Game, LettersAnimation Hop, List<GameObject> Letters) Start(int letters)
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var word = game.Headless.Host.CreateGameObject("Word");
        var hop = word.AddComponent<LettersAnimation>();
        var list = Enumerable.Range(0, letters).Select(i =>
        {
            var letter = game.Headless.Host.CreateGameObject($"L{i}", word.Transform);
            letter.Transform.LocalPosition = new Vector3(i * 150f, 0f, 0f);
            return letter;
        }).ToList();
        // Letters are added before the first frame runs, so the animation finds its list filled
        // when it begins.
        hop.letters.AddRange(list);
        game.Headless.Frames(1);
        return (game, hop, list);
    }

    [Fact]
    public void The_first_letter_hops_12_up_from_1_15_s_and_lands_at_height_0()
    {
        var (game, _, letters) = Start(6);

        // The hop peaks about 0.05 s after it starts at 1.1 s, and the extra 0.005 s steps just
        // past that moment. The second letter must still be on the ground.
        game.Headless.Seconds(1.1 + 0.05 + 0.005);
        Assert.Equal(12f, letters[0].Transform.LocalPosition.Y, 1);
        Assert.Equal(0f, letters[1].Transform.LocalPosition.Y);
        game.Headless.Seconds(0.07);

        Assert.Equal(0f, letters[0].Transform.LocalPosition.Y);
        // The hop moves a letter vertically only, so the second one keeps its 150 spacing.
        Assert.Equal(150f, letters[1].Transform.LocalPosition.X);
    }

    [Fact]
    public void A_letter_lands_at_height_0_whatever_its_height_before()
    {
        var (game, _, letters) = Start(1);
        // Starting from 30 separates landing at a fixed 0 from returning to the earlier height,
        // which would give 30.
        letters[0].Transform.LocalPosition = new Vector3(0f, 30f, 0f);

        game.Headless.Seconds(1.3);

        Assert.Equal(0f, letters[0].Transform.LocalPosition.Y);
        // The finished tween components must be gone, or they would pile up on the letter with
        // further waves.
        Assert.Empty(letters[0].GetComponents<Engine.Tweening.TweenPosition>());
    }

    [Fact]
    public void The_title_word_hops_every_2_2_s()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        var letter = game.Headless.Get("Letter1");
        var heights = new List<float>();
        for (var i = 0; i < 60 * 6; i++)
        {
            game.Headless.Frames(1);
            heights.Add(letter.Transform.LocalPosition.Y);
        }

        // Counts the frames where the letter leaves the ground: above 0 now and exactly 0 before.
        // Six seconds at 60 frames each hold starts near 1.1, 3.3 and 5.5 s, hence three.
        var hopStarts = heights.Select((h, i) => (h, i)).Where(p => p.h > 0f && (p.i == 0 || heights[p.i - 1] == 0f)).Count();
        Assert.Equal(3, hopStarts);
    }

    [Fact]
    public void An_empty_word_waits_and_ends_each_wave()
    {
        var (game, hop, _) = Start(0);

        // Long enough for more than one 2.2 s wave, so both beginning and ending a wave without
        // letters are covered.
        game.Headless.Seconds(5);

        Assert.Null(hop.tween);
    }

    [Fact]
    public void Waves_of_a_long_word_overlap_without_leaving_a_letter_in_the_air()
    {
        var (game, hop, letters) = Start(16);
        var highest = 0f;
        for (var i = 0; i < 60 * 8; i++)
        {
            game.Headless.Frames(1);
            highest = Math.Max(highest, letters.Max(l => l.Transform.LocalPosition.Y));
        }

        // Stops further waves from being started; the 3.5 s then let those already running finish
        // before the heights are read.
        hop.CancelInvoke();
        game.Headless.Seconds(3.5);

        // The upper bound shows that overlapping waves don't stack their hops, which could lift a
        // letter towards 24.
        Assert.InRange(highest, 11.9f, 12.01f);
        Assert.All(letters, l => Assert.Equal(0f, l.Transform.LocalPosition.Y));
    }
}
