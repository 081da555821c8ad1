/*
 * Checks the reminder that the game schedules when the application is paused or resumed, using a
 * recording notification service and a clock the tests can move. Start opens the title scene and
 * runs a frame so that the notifier is in place; NotifyApplicationPause then drives it. Scheduled
 * holds what is pending now, while History also keeps entries that were replaced, and the tests
 * depend on that difference. The notifier is a single persistent instance, so duplicates and scene
 * loads are covered too.
 */
using Engine.Testing;
using Game.Shell;
using Game.Tests.Support;
using Platform.Notifications;

namespace Game.Tests.Shell;

public class LOcalNotificationTests
{
    /// <summary>
    /// Stands for a notification scheduled by somebody else: its id and channel differ from the
    /// reminder's, so it reveals whether rescheduling cancels more than its own entry.
    /// </summary>
    private static readonly ScheduledNotification Daily =
        new(1234, "DailyNotification", "Brimlo Doctor", "Come back!", "icon_0", "icon_1", new DateTime(2026, 1, 2, 9, 0, 0), TimeSpan.FromHours(24));

    private static TestGame Start()
    {
        var game = TestGame.StartAt(SceneNames.Title);
        game.Headless.Frames(1);
        return game;
    }

    [Fact]
    public void Pause_schedules_a_daily_reminder_a_day_from_now_on_its_channel()
    {
        var game = Start();

        game.Headless.Host.NotifyApplicationPause(true);

        // Assert.Single returns the only element, so this both rules out duplicates and supplies
        // the reminder to inspect.
        var reminder = Assert.Single(game.Notifications.Scheduled);
        Assert.Equal(LOcalNotification.ReminderId, reminder.Id);
        Assert.Equal("channel_id", reminder.ChannelId);
        Assert.Equal(("icon_0", "icon_1"), (reminder.SmallIcon, reminder.LargeIcon));
        // The clock has not moved since the pause, so the first delivery can be compared exactly.
        Assert.Equal(game.Headless.Clock.Now.AddDays(1), reminder.FirstDelivery);
        Assert.Equal(TimeSpan.FromHours(24), reminder.RepeatInterval);
        Assert.Equal(new NotificationChannel("channel_id", "Default Channel", "Generic notifications", NotificationImportance.High), game.Notifications.Channels["channel_id"]);
    }

    [Fact]
    public void Coming_back_within_a_day_moves_the_first_delivery_to_a_day_after_the_return()
    {
        var game = Start();
        game.Headless.Host.NotifyApplicationPause(true);
        // Five hours pass between pause and return, so the delivery must move to 29 hours after
        // the pause. A reminder left as it was would be due 24 hours after it, and would fail.
        game.Headless.Clock.Advance(TimeSpan.FromHours(5));

        game.Headless.Host.NotifyApplicationPause(false);

        var reminder = Assert.Single(game.Notifications.Scheduled);
        Assert.Equal(game.Headless.Clock.Now.AddDays(1), reminder.FirstDelivery);
    }

    [Fact]
    public void Rescheduling_leaves_the_frameworks_daily_notification_alone()
    {
        var game = Start();
        game.Notifications.RegisterChannel(new NotificationChannel("DailyNotification", "DailyNotificationCH", "Generic notifications", NotificationImportance.Default));
        game.Notifications.Schedule(Daily);

        // Pause and return each reschedule, giving two chances to disturb the other notification.
        game.Headless.Host.NotifyApplicationPause(true);
        game.Headless.Host.NotifyApplicationPause(false);

        // The order matters here: the daily one was scheduled first and keeps its place, followed
        // by exactly one reminder. The next assertion compares its full contents, so an entry
        // cancelled and rebuilt with other values would fail.
        Assert.Equal([1234, LOcalNotification.ReminderId], game.Notifications.Scheduled.Select(n => n.Id));
        Assert.Equal(Daily, game.Notifications.Scheduled[0]);
    }

    [Fact]
    public void Title_and_text_always_come_from_the_same_pair()
    {
        var game = Start();
        var reminder = game.Headless.FindComponent<LOcalNotification>()!;

        // Even steps pause and odd steps return, so both paths that schedule are exercised fifteen
        // times each. Single throws if a step leaves two reminders behind.
        for (var i = 0; i < 30; i++)
        {
            game.Headless.Host.NotifyApplicationPause(i % 2 == 0);
            var scheduled = game.Notifications.Scheduled.Single();
            // Titles and contents are parallel arrays, so equal indexes mean the text belongs to
            // the title.
            Assert.Equal(Array.IndexOf(reminder.titles, scheduled.Title), Array.IndexOf(reminder.contents, scheduled.Text));
        }

        // Scheduled holds one entry at a time, so the variety has to be read from History: three
        // different titles came up over the thirty steps.
        Assert.Equal(3, game.Notifications.History.Select(n => n.Title).Distinct().Count());
    }

    [Fact]
    public void The_texts_end_in_their_emoji()
    {
        var game = Start();
        var reminder = game.Headless.FindComponent<LOcalNotification>()!;

        // The emoji lie outside the basic plane and need the eight-digit escape. Spacing is
        // compared exactly as well: contents 0 and 1 have no space before the emoji, while the
        // titles and contents 2 do.
        Assert.Equal("Hurry Up Surgeon! \U0001F637", reminder.titles[0]);
        Assert.Equal("You have appointments!\U0001F915\U0001F3E5", reminder.contents[0]);
        Assert.Equal("Another Surgery Case! \U0001F915\U0001F469", reminder.titles[1]);
        Assert.Equal("Doctor! Your Patient Need Help for Fixing Skin Burns!\U0001F915", reminder.contents[1]);
        Assert.Equal("Cosmetic Surgery Appointment! \U0001F637\U0001F469", reminder.titles[2]);
        Assert.Equal("Perform Botox Surgery on your new patient! \U0001F637\U0001F469", reminder.contents[2]);
    }

    [Fact]
    public void A_second_copy_removes_its_own_component_and_only_the_first_reschedules()
    {
        var game = Start();
        var second = game.Headless.Host.CreateGameObject("SecondNotifier");
        var copy = second.AddComponent<LOcalNotification>();
        // A frame has to pass before the pause so that the duplicate has removed itself.
        game.Headless.Frames(1);

        game.Headless.Host.NotifyApplicationPause(true);

        // Only the component goes. Its game object stays alive and is persistent, so whatever else
        // sits on that object is kept.
        Assert.True(copy.IsDestroyed);
        Assert.False(second.IsDestroyed);
        Assert.True(game.Headless.Host.Scenes.IsPersistent(second));
        // One pause gives one history entry; two live notifiers would have left two.
        Assert.Single(game.Notifications.History);
    }

    [Fact]
    public void The_notifier_outlives_scene_loads()
    {
        var game = Start();
        var first = game.Headless.FindComponent<LOcalNotification>();

        game.Headless.Host.Scenes.LoadScene(SceneNames.SelectionScreen);
        game.Headless.Frames(2);

        // The static reference and the scene search must agree on the same object, which rules out
        // both a lost notifier and a replacement created by the load.
        Assert.Same(first, LOcalNotification.instanceNotification);
        Assert.Same(first, game.Headless.FindComponent<LOcalNotification>());
    }
}
