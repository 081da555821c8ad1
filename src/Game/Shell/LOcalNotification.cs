using Engine.Core;
using Platform.Notifications;

namespace Game.Shell;

/// <summary>
/// Keeps one repeating reminder scheduled: a day after the player last left or came back to the game, and every
/// 24 hours after that, with a title and text drawn together from three pairs. It replaces only its own reminder,
/// so the framework's daily notification on its own channel survives every reschedule.
/// </summary>
public sealed class LOcalNotification : Behaviour
{
    /// <summary>The reminder's own id on its channel.</summary>
    public const int ReminderId = 4101;

    /// <summary>The one live copy.</summary>
    public static LOcalNotification? instanceNotification;

    /// <summary>The title being scheduled.</summary>
    public string title = "notification title";

    /// <summary>The text being scheduled.</summary>
    public string content = "notification content";

    /// <summary>The title choices, paired by index with <see cref="contents"/>.</summary>
    public string[] titles = [];

    /// <summary>The text choices.</summary>
    public string[] contents = [];

    /// <summary>The reminder's channel.</summary>
    public static readonly NotificationChannel Channel =
        new("channel_id", "Default Channel", "Generic notifications", NotificationImportance.High);

    /// <summary>
    /// On creation: the first copy is kept and the object survives scene loads; a later copy removes only its own
    /// component. The three pairs of texts are set here.
    /// </summary>
    protected override void Awake()
    {
        FirstKept.KeepAcrossLoadsAtRoot(this);
        if (!FirstKept.Claim(ref instanceNotification, this, wholeObject: false))
        {
            return;
        }

        titles = ["Hurry Up Surgeon! " + EmojiList._maskFace, "Another Surgery Case! " + EmojiList._tempFace + EmojiList._womenDoc,
            "Cosmetic Surgery Appointment! " + EmojiList._maskFace + EmojiList._womenDoc];
        contents = ["You have appointments!" + EmojiList._tempFace + EmojiList._hospital,
            "Doctor! Your Patient Need Help for Fixing Skin Burns!" + EmojiList._tempFace,
            "Perform Botox Surgery on your new patient! " + EmojiList._maskFace + EmojiList._womenDoc];
    }

    /// <summary>The app went to the background or came back: the reminder is drawn and scheduled afresh.</summary>
    protected override void OnApplicationPause(bool paused) => Reschedule();

    /// <summary>Draws a pair of texts and replaces the reminder with one due a day from now, repeating daily.</summary>
    public void Reschedule()
    {
        if (instanceNotification != this || titles.Length == 0)
        {
            return;
        }

        var index = Random.Range(0, Math.Min(titles.Length, contents.Length));
        title = titles[index];
        content = contents[index];
        var notifications = Host.Services.Notifications;
        notifications.Cancel(ReminderId);
        notifications.RegisterChannel(Channel);
        notifications.Schedule(new ScheduledNotification(
            ReminderId, Channel.Id, title, content, "icon_0", "icon_1", Time.Clock.Now.AddDays(1), TimeSpan.FromHours(24)));
    }
}
