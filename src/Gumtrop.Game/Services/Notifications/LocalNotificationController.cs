/*
 * Holds the reminder texts in two languages and picks one of them for NotificationsManager, which
 * asks separately for each of its two reminders.
 */
namespace Gumtrop.Services;

/// <summary>What a reminder may say. There are Turkish texts, and English ones for everyone else.</summary>
public static class LocalNotificationController
{
    public static IReadOnlyList<string> notificationMessage_English { get; } =
    [
        "It's time to play Gumtrop.",
        "Play Gumtrop: Best for relaxation!",
        "Join thousands of blasters. Come and play now!",
        "Bumbo bear missed you. Ready to return for a blasting adventure?",
        "Have a Gumtrop break. Hundreds of fun levels await you",
    ];

    public static IReadOnlyList<string> notificationMessage_Turkish { get; } =
    [
        "Gumtrop oynama zamanı.",
        "Gumtrop oyna: rahatlamak için en iyisi!",
        "Haydi şimdi blokları patlatma zamanı! Gel ve şimdi oyna",
        "Ayı Bumbo seni özledi. Bomba gibi bir maceraya geri dönmeye hazır mısın?",
        "Bir Gumtrop molası ver. Yüzlerce eğlenceli seviye seni bekliyor",
    ];

    /// <summary>
    /// The language is read at the moment of the call and the text goes into the reminder, so a
    /// later change of language shows only in reminders scheduled after it.
    /// </summary>
    public static string PickMessage() =>
        Chance.Decoration.Pick(Strings.CurrentLanguage == LanguageType.TR ? notificationMessage_Turkish : notificationMessage_English);
}
