/*
 * Checks the settings panel and what hangs on it: switches, language, player name, links out and
 * the rewards for visiting social pages. Most tests enter through InSettings, which starts a game
 * at level 3 and opens the panel, and then compare what the screen shows with what is stored.
 * Restarts with killed set to true show which changes had already been saved when the game died.
 * Two tests need no menu and run on a bare Driver.
 */
using Gumtrop.Services;
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.Menu.MenuGame;

namespace Gumtrop.Game.Tests.Menu;

public sealed class SettingsTests
{
    private static SettingsScreen Screen => Playtest.The<SettingsScreen>();

    [Fact]
    public void SwitchesLanguageNameAndAcceptedTermsTakeEffectAtOnceAndLast()
    {
        using var game = InSettings();
        game.ClickEach("Switch_music", "Switch_sound", "terms_accept", "LanguageButton");
        Assert.All(
            new[] { "English", "Русский", "العربية", "日本語", "ไทย" },
            name => Assert.Contains(name, game.Texts));

        game.Click("Deutsch");
        Rename(game, "Zoë");
        // The same check runs before and after the kill, so the changes must show at once and also
        // have been saved without an orderly exit.
        Check();

        game.Restart(killed: true);
        game.ReachMenu().Click("SettingsButton");
        game.Run(1);
        Check();

        // Compares stored settings with the switches on screen. The German heading shows that the
        // language took hold, and the missing TermsCard that the acceptance did.
        void Check()
        {
            Assert.False(Player.IsMusicOn() || Player.IsSFXOn() || Screen.Music.IsOn || Screen.Sound.IsOn || game.Sees("TermsCard"));
            Assert.True(game.Sees("Einstellungen") && game.Sees("Zoë"));
        }
    }

    [Fact]
    public void TheShortcutsChangeWhatThePanelShows()
    {
        using var game = InSettings();

        UIMainMenu.ButtonSettingsMusic();
        UIMainMenu.ButtonSettingsX();
        Assert.False(Screen.IsActive);
        game.Click("SettingsButton");

        // Only the music shortcut was called, so the music is off and the sound keeps its initial
        // on state when the panel is opened again.
        Assert.Equal((false, true), (Screen.Music.IsOn, Screen.Sound.IsOn));
    }

    [Fact]
    public void AOneLetterNameIsRefusedAndAPlaceholderIsShownAsNewUser()
    {
        // NotFound is a stored placeholder. The popup shows New User in its place, but the stored
        // name stays as it is.
        using var game = InSettings(() => Prefs.SetString("nk_username", "NotFound"));
        game.Click("NameButton");
        Assert.Equal("New User", Screen.UserNamePopup.NameInputField.Text);
        game.Click("Close");

        Rename(game, "A");

        // Refusal leaves the popup open and the former name in force.
        Assert.Equal((true, "NotFound"), (IsOpen<UserNamePopup>(), PlayerName.Current));
    }

    [Theory]
    [InlineData("support", "mailto:support@gumtrop.example?subject=Feedback & suggestions&body=Write your message here.")]
    [InlineData("terms_of_use", "https://gumtrop.example/terms.html")]
    [InlineData("privacy", "https://gumtrop.example/privacy.html")]
    [InlineData("InstagramButton", "https://gumtrop.example/social/instagram")]
    [InlineData("ShareButton", "https://gumtrop.example/store?from=share \n\n#RodurOroviv\n#Gumtrop")]
    public void EachWayOutOpensItsAddressEveryTimeAndBringsNoAdOnReturn(string button, string address)
    {
        using var game = InSettings();

        game.Click(button);
        game.Run(0.1f);
        game.Click(button);
        game.Run(0.1f);

        // Links are unescaped before comparing, because subject, body and share text travel
        // percent-encoded. Contains allows the address to sit inside a longer link.
        Assert.Equal(2, game.OpenedLinks.Count(link => Uri.UnescapeDataString(link.OriginalString).Contains(address)));
        Assert.True(AppOpenAdManager.IsSafeExit);
    }

    [Fact]
    public void ASupportMailCarriesItsMessageAndReplyAddressWhole()
    {
        using var game = new Driver();

        SendMail.SendSupportMail("me@example.org", "Cats & dogs #1");

        // Splitting at the ampersand before unescaping proves that the message's own ampersand was
        // escaped; left bare, it would end the body early.
        var body = Uri.UnescapeDataString(game.OpenedLinks.Single().OriginalString.Split('&')[1]);
        Assert.StartsWith("body=Cats & dogs #1________\n\n", body);
        Assert.EndsWith("\n\nReply Email: me@example.org\n\n________", body);
    }

    [Theory]
    [InlineData("stays")]
    [InlineData("starts a level")]
    [InlineData("is killed")]
    public void AFirstVisitPaysOnceWhateverThePlayerDoesNext(string next)
    {
        using var game = InSettings();
        game.Click("FacebookButton");
        game.Click("FacebookButton");
        Assert.False(game.Sees("FacebookButton/Reward"));
        // After two clicks the reward is noted once, but the balance is still 100: the 25 tickets
        // are paid later, which leaves room for a level start or a kill in between.
        Assert.Equal((1, 100), (Prefs.GetInt("Facebook_ShareRewardTickets"), Player.GetTicketCount()));

        if (next == "starts a level")
        {
            game.Click("Close");
            game.StartLevel();
        }
        else if (next == "is killed")
        {
            game.Restart(killed: true);
        }

        game.Run(8);
        Assert.Equal(125, Player.GetTicketCount());
        // A second kill and another wait show that the payment was settled for good, as the
        // balance remains 125.
        game.Restart(killed: true);
        game.Run(8);
        Assert.Equal(125, Player.GetTicketCount());
    }

    /// <summary>
    /// Text that is not JSON falls back to the built-in address. Valid JSON whose address is
    /// missing, a file or a mail link opens nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"twitter_web_url":"https://birds.example/gumtrop"}""", "https://birds.example/gumtrop")]
    [InlineData("not json", "https://gumtrop.example/social/twitter")]
    [InlineData("""{"twitter_web_url":"file:///etc/passwd"}""", null)]
    [InlineData("""{"twitter_web_url":"mailto:someone@example.org"}""", null)]
    [InlineData("{}", null)]
    public void ARemoteAddressIsOpenedOnlyWhenItIsAWebPage(string remote, string? opened)
    {
        using var game = InSettings();
        Vendors.RemoteConfig.Publish("socialMediaURLs", remote);

        game.Click("TwitterButton");

        Assert.Equal(opened, game.OpenedLinks.SingleOrDefault()?.OriginalString);
        // The reward is tied to a page having been opened, so a refused address earns nothing.
        Assert.Equal(opened is not null, SocialRewards.IsEarned(SocialNetwork.Twitter));
    }

    [Fact]
    public void TheLeaderboardsHeadingHasItsOwnTurkishWording()
    {
        using var game = new Driver();
        var label = Stage.Root.Add(Theme.Value("", Theme.Plain(40)));
        label.Node.Attach(new DifferentTurkishTextSetter());
        Assert.Equal("LEADERBOARD", label.Text);

        Strings.CurrentLanguage = LanguageType.TR;
        // The label is rewritten by the attached setter as the game runs on, not by the assignment
        // of the language itself.
        game.Run(0.1f);

        Assert.Equal("LİDERLİK TABLOSU", label.Text);
    }

    /// <summary>
    /// The optional callback is handed to AtLevel, so stored values can be prepared before the
    /// panel is opened. The caller owns the returned game and disposes it.
    /// </summary>
    private static Playtest InSettings(Action? prepare = null)
    {
        var game = AtLevel(3, prepare);
        game.Click("SettingsButton");
        return game;
    }

    private static void Rename(Playtest game, string name)
    {
        game.Click("NameButton");
        // The popup opens with the current name filled in and typing adds to it, so the field is
        // emptied letter by letter first.
        while (Screen.UserNamePopup.NameInputField.Text.Length > 0)
        {
            game.Press(Key.Back);
        }

        game.Type(name);
        game.Click("ok");
        game.Run(1);
    }
}
