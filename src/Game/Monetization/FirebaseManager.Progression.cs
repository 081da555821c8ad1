/*
 * Sends level progress and power-up use to analytics. Each logger runs inside Guarded, first
 * repeats the call on Mirror() when that is not null, then writes a log line and an analytics
 * record. logLevelProgression stores the level number, status and type in fields of the class, and
 * logPowerUpUsage reads the number and type back, so log a level before its power-ups. Analytics
 * records also need _FirebaseOkToUse, which turns true once the remote defaults are written.
 */
using Platform.Analytics;

namespace Game.Monetization;

/// <summary>Level progression and power-up records, offered to game code through the framework object.</summary>
public sealed partial class FirebaseManager
{
    /// <summary>Level statuses; the status names the event.</summary>
    public enum LevelStatus
    {
        /// <summary>
        /// The member name becomes the analytics record's name through ToString, so renaming a
        /// member renames the event in the reports.
        /// </summary>
        LevelStart,
        LevelFailed,
        LevelComplete,
        LevelSkip,
    }

    /// <summary>Level types, sent by name.</summary>
    public enum LevelType
    {
        Classic,
        Boss,
        Multiplayer,
        Challenge,
        MetaGame,
        Puzzle,
        Mode1,
        Mode2,
        Mode3,
    }

    /// <summary>Why a level was failed, sent by name.</summary>
    public enum LevelFailReason
    {
        /// <summary>
        /// The reason goes out with each status, LevelStart included, so callers need a value for
        /// levels that were not failed.
        /// </summary>
        NotApplicable,
        OutOfTime,
        OutOfMoves,
        Collided,
        OutOfHealth,
    }

    /// <summary>Standard power-up names, sent by name.</summary>
    public enum PowerUpNames
    {
        PowerUp1,
        PowerUp2,
        PowerUp3,
        PowerUp4,
        PowerUp5,
        PowerUp6,
        PowerUp7,
        PowerUp8,
        PowerUp9,
        PowerUp10,
    }

    /// <summary>Records a level's progress; the level number and type then go with every later ad record.</summary>
    public void logLevelProgression(LevelStatus levelStatus, LevelType levelType, int LevelNumber, LevelFailReason levelFailReason) =>
        Guarded("Firebasebase Exception while logging progressions ", () =>
        {
            Mirror()?.logLevelProgression(levelStatus, levelType, LevelNumber, levelFailReason);
            log("ProgressionEvent::" + levelStatus + ":" + levelType + ":" + LevelNumber + ": " + levelFailReason);
            // Stored ahead of the checks below, so later power-up records name the right level
            // even when this record is held back.
            currentLevelNumber = LevelNumber;
            currentLevelStatus = levelStatus.ToString();
            currentLevelType = levelType.ToString();
            // Comparing with true makes a missing framework count as off. This switch does not
            // depend on the analytics checks below.
            if (Yieldra.Instance?.LogAFExtraEvents == true)
            {
                Host.Services.Attribution.SendEvent("af_level_achieved", [new("af_level", LevelNumber.ToString(System.Globalization.CultureInfo.InvariantCulture))]);
            }

            if (CustomLogsReady())
            {
                Host.Analytics.LogRecord(new AnalyticsRecord(levelStatus.ToString(),
                    [new("LevelType", levelType.ToString()), new("LevelNo", LevelNumber), new("LevelFailReason", levelFailReason.ToString())]));
            }
        });

    /// <summary>Records a power-up used in the current level.</summary>
    public void logPowerUpUsage(PowerUpNames PowerUpNameStanderdized, string powerUpNameAsPerGame) =>
        Guarded("Firebasebase Exception while logging PowerUp Usage ", () =>
        {
            Mirror()?.logPowerUpUsage(PowerUpNameStanderdized, powerUpNameAsPerGame);
            // Comparing with false lets a missing framework pass: null is not false, so only an
            // explicit off stops here.
            if (Yieldra.Instance?.enableFirebaseLogs == false)
            {
                Host.Log.Info("Firebase Custom Logs are Disabled. No Custom event will be logged.");
                return;
            }

            log("PowerUp Used::: " + PowerUpNameStanderdized + ":::" + powerUpNameAsPerGame + "LevelNo:" + currentLevelNumber + "LevelType:" + currentLevelType);
            if (!_FirebaseOkToUse)
            {
                log("Firebase has issues cannot log Event.");
                return;
            }

            // The level values are those of the last logLevelProgression call; before the first
            // one they are -1 and "Default".
            Host.Analytics.LogRecord(new AnalyticsRecord("PowerUpUsed",
            [
                new("LevelType", currentLevelType), new("LevelNo", currentLevelNumber),
                new("StandardPowerUpName", PowerUpNameStanderdized.ToString()), new("GamePowerUpName", powerUpNameAsPerGame),
            ]));
        });

    /// <summary>
    /// Logs the reason when it refuses, so the caller can skip its record silently.
    /// </summary>
    private bool CustomLogsReady()
    {
        if (Yieldra.Instance?.enableFirebaseLogs == false)
        {
            Host.Log.Info("Firebase Custom Logs are Disabled. No Custom event will be logged.");
            return false;
        }

        if (!_FirebaseOkToUse)
        {
            log("Firebase has issues cannot log Event.");
            return false;
        }

        return true;
    }
}
