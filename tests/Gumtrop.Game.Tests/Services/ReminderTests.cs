/*
 * Checks which reminders are pending after a later start, and in which language. The saved
 * language is set at both starts, and the restart moves the clock on by whole days.
 */
using Gumtrop.Services;
using static Gumtrop.Game.Tests.Services.ServicesGame;
using static Gumtrop.Services.LocalNotificationController;

namespace Gumtrop.Game.Tests.Services;

public sealed class ReminderTests
{
    // The first start is on Tuesday the fifth.
    [Theory]
    [InlineData(3, 9, 9, LanguageType.EN)]
    [InlineData(4, 10, 9, LanguageType.TR)]
    [InlineData(5, 11, 16, LanguageType.DE)]
    public void EachStartLeavesOneForTomorrowAndOneForSaturday(int daysLater, int tomorrow, int saturday, LanguageType language)
    {
        using var game = InMenu(() => Prefs.SetInt("lang", (int)language), seconds: 0.1f);

        // Three days after Tuesday the fifth is Friday the eighth, so tomorrow and Saturday are
        // both the ninth. Five days after is Sunday, and Saturday becomes the sixteenth.
        game.Restart(TimeSpan.FromDays(daysLater));
        game.Step();

        var pending = Vendors.Notifications.Pending.Select(reminder => reminder.Notification).ToList();
        // Exactly two are expected, so those of the first start must not pile up.
        Assert.Equal(
            [new(2030, 3, tomorrow, 18, 45, 0), new DateTime(2030, 3, saturday, 18, 35, 0)],
            pending.Select(each => each.FireTime));
        // German has no texts of its own here and gets the English ones.
        var texts = language == LanguageType.TR ? notificationMessage_Turkish : notificationMessage_English;
        Assert.All(pending, each => Assert.Contains(each.Text, texts));
    }
}
