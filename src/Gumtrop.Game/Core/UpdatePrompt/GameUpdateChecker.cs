/*
 * Decides whether to show the update popup and remembers when the player closes it.
 * CheckIfAnyUpdateIsAvailable reads the announced build from the remote configuration, compares it
 * with the installed one and opens the container if the prompt is due. Closing the popup saves the
 * date and a flag, which the next check reads to keep quiet for a while.
 */
using Gumtrop.Platform.Vendors;
using Newtonsoft.Json;

namespace Services;

/// <summary>The newest build, as the remote configuration announces it.</summary>
public sealed record UpdateDetailData(bool IsCriticalUpdate, int BuildNumber);

/// <summary>
/// Asks the player to install a newer build. Once dismissed it stays away for ten days; a critical update cannot be dismissed.
/// </summary>
public sealed class GameUpdateChecker : Component
{
    private const string RemoteKey = "gameUpdateData";
    private const string LastClosedDateKey = "LastClosedDate";
    private const string LastBuildClosedKey = "LastBuildNumClosed";
    private const string ClosedBeforeKey = "ClosedFirstTime";
    private const int QuietDays = 10;
    private const float CheckDelay = 0.1f;

    /// <summary>
    /// Null until a check has read a valid record; the close handler saves nothing without it.
    /// </summary>
    private UpdateDetailData? updateData;

    public required Node Container { get; init; }

    public required Button UpdateButton { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Logs a sample of the remote record, for whoever has to publish one.</summary>
    public static void GenerateUpdateDetailsDummyJson() => Log.Info(Json.Write(new UpdateDetailData(true, 44)));

    internal async Task CheckIfAnyUpdateIsAvailable()
    {
        await Delay(CheckDelay);
        // IsShowUpdateScreen reads the installed build number from UserSettings, whose instance is
        // null until that component has been created.
        await Wait.Until(() => UserSettings.instance is not null, this);
        updateData = ReadRecord();
        if (updateData is not null && IsShowUpdateScreen(updateData))
        {
            // Set before the container is shown, so a critical update never appears with a close
            // button.
            CloseButton.Node.SetActive(!updateData.IsCriticalUpdate);
            Container.SetActive(true);
        }
    }

    protected override void OnFirstRun()
    {
        UpdateButton.Clicked += () => KelvoCommonsStatic.OpenUrl(Settings.Get("Links:UpdatePage"));
        CloseButton.Clicked += OnCloseButtonPressed;
    }

    private static UpdateDetailData? ReadRecord()
    {
        var json = Host.FindService<IRemoteConfig>()?.GetValue(RemoteKey).StringValue ?? "";
        Log.Info("UpdateAvailable : " + json);
        try
        {
            return Json.Read<UpdateDetailData>(json);
        }
        catch (JsonException)
        {
            // A malformed record counts as no update, so the popup stays hidden.
            return null;
        }
    }

    private static bool IsShowUpdateScreen(UpdateDetailData update)
    {
        // Days counts whole days only: after 9 days and 23 hours it is 9, still quiet, and at 10
        // full days the prompt may return.
        var wasDismissedLately = Prefs.GetInt(ClosedBeforeKey) == 1
            && SavedTime.ReadText(LastClosedDateKey) is { } lastClosed
            && (Clock.Now - lastClosed).Days < QuietDays;
        // An announced build equal to the installed one prompts nothing; it must be higher.
        return UserSettings.instance.BuildNumber < update.BuildNumber && !wasDismissedLately;
    }

    private void OnCloseButtonPressed()
    {
        Container.SetActive(false);
        if (updateData is not null)
        {
            SavedTime.WriteText(LastClosedDateKey, Clock.Now);
            Prefs.SetInt(LastBuildClosedKey, updateData.BuildNumber);
            Prefs.SetInt(ClosedBeforeKey, 1);
        }
    }
}
