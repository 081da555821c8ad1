/*
 * Opens the clinic's final screen with a chosen patient and lets it run until the finish popup is
 * up. The ribbon and the closing message must then appear together or not at all.
 */
using Engine.UI;
using Game.Clinic;
using Game.Shell;
using Game.Tests.Support;
using Velmora;

namespace Game.Tests.Clinic;

/// <summary>After the fourth patient of the hub's road, the thank-you says that every patient is cured.</summary>
public class AllCuredTests
{
    /// <summary>
    /// The last row is the fourth patient reached through the player's own selection, which must
    /// not bring up the ribbon.
    /// </summary>
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(3, false, false)]
    [InlineData(4, true, false)]
    public void The_last_patients_thanks_end_with_all_patients_cured(int level, bool ownSelection, bool moment)
    {
        var game = TestGame.StartAt(SceneNames.ClinicFinalScreen, beforeStart: () =>
        {
            (StaticVariables.CharacterSelect, Constants.currentLevel) = (level, level);
            ClinicRoad.FromOwnSelection = ownSelection;
        });
        var run = game.Headless;
        run.Seconds(3);
        // At three seconds the ribbon must not show in any of the rows; a ribbon that does not
        // exist counts as hidden.
        Assert.False(run.Find("AllCuredRibbon")?.ActiveInHierarchy ?? false);
        run.Seconds(8);
        Assert.True(run.Get("PopUp").ActiveSelf);
        Assert.Equal(moment, run.Find("AllCuredRibbon")?.ActiveInHierarchy ?? false);
        Assert.Equal(moment, run.Get("Message").GetComponent<Text>()!.Value == AllCured.Line);
    }
}
