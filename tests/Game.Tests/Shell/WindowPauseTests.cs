/*
 * Checks that leaving the window schedules a reminder, that coming back moves it, and that steady
 * focus schedules nothing.
 */
using Game.Tests.Support;

namespace Game.Tests.Shell;

public class WindowPauseTests
{
    [Fact]
    public void Minimising_and_restoring_the_window_reschedules_the_reminder_a_day_after_the_return()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        game.Headless.Frames(1);

        game.Headless.Host.ReportWindowState(focused: false, minimised: true);
        game.Headless.Frames(1);
        var whenLeft = Assert.Single(game.Notifications.Scheduled).FirstDelivery;
        // Leaving at noon sets the reminder for noon the next day; returning three hours later
        // must replace it with one at three. Still finding a single entry shows that the old one
        // was removed.
        game.Headless.Clock.Advance(TimeSpan.FromHours(3));
        game.Headless.Host.ReportWindowState(focused: true, minimised: false);
        game.Headless.Frames(1);

        var reminder = Assert.Single(game.Notifications.Scheduled);
        // The second of tolerance absorbs the frames stepped between the reports.
        Assert.Equal(whenLeft.AddHours(3), reminder.FirstDelivery, TimeSpan.FromSeconds(1));
        Assert.Equal(game.Headless.Clock.Now.AddDays(1), reminder.FirstDelivery, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_window_that_keeps_its_focus_raises_nothing()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        for (var i = 0; i < 30; i++)
        {
            // Reports the same focused state every frame, so only a change of state may schedule
            // anything.
            game.Headless.Host.ReportWindowState(focused: true, minimised: false);
            game.Headless.Frames(1);
        }

        Assert.Empty(game.Notifications.Scheduled);
    }
}
