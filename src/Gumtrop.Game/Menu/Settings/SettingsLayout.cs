/*
 * Builds the settings popup row by row in its body, then attaches a SettingsScreen that receives
 * the controls it will drive. Build wires no clicks itself: the screen, the terms card and the
 * name popup connect their own buttons on their first run. The language picker and the name popup
 * are created under the same parent as the settings, not inside them, so each is shown and hidden
 * separately. Sizes are chosen against the shared Width of 820.
 */
using Gumtrop.Services;

namespace Gumtrop.Menu;

/// <summary>The settings, with the language picker and the name popup that open from them.</summary>
internal static class SettingsLayout
{
    private const float Width = 820;
    private const int LongestName = 16;

    /// <summary>
    /// Attach hands back the component, so the caller gets the finished SettingsScreen. Its members
    /// are required, so a control added to the screen has to be supplied here too.
    /// </summary>
    public static SettingsScreen Build(Node parent)
    {
        var popup = Theme.Popup(parent, "settings", width: 940, hue: Hue.Blue);
        var body = popup.Body;

        // The two switches stand at 60 and -60, which puts them 120 apart in a well 260 high and
        // leaves room for the 88-high icons.
        var switches = body.Add(Theme.Well(Width, 260)).Node;
        var music = AddSwitch(switches, "music", "icons/music", 60);
        var sound = AddSwitch(switches, "sound", "icons/sound", -60);

        var language = Theme.Button("language", Hue.Blue, 402, 124, "icons/language").Named("LanguageButton");
        // It has no text key because its label is the player's own name, which
        // SettingsScreen.ShowName fills in.
        var name = Theme.Button(null, Hue.Blue, 402, 124, "icons/edit").Named("NameButton");
        // A name can hold up to 16 characters and has to stay on one line in a button of fixed
        // height.
        name.Label.Style = name.Label.Style with { Wraps = false };
        // Two buttons of 402 and a gap of 16 fill the width exactly: 402 + 16 + 402 = 820.
        body.Add(new Row(16).Sized(Width, 124).Holding(language, name));

        // An array rather than a lazy query, because the same buttons are placed in the row below
        // and handed to the screen, which wires their clicks and toggles their badges.
        SocialButton[] social =
        [
            Social(SocialNetwork.Facebook, "icons/like", Hue.Blue),
            Social(SocialNetwork.Instagram, "icons/camera", Hue.Pink),
            Social(SocialNetwork.Twitter, "icons/chat", Hue.Purple),
            Social(SocialNetwork.Share, "icons/share", Hue.Green),
        ];
        // Four round buttons of 136 with three gaps of 60 take 724 of the 820. Their centres are
        // 196 apart, so the captions of 184 do not touch.
        body.Add(Theme.Well(Width, 330)).Holding(
            Theme.Text("follow_us", Theme.Plain(42)).Sized(760, 60).At(0, 118),
            new Row(60).At(0, -14).Holding([.. social.Select(each => each.Button)]));

        // Three links of 265 with two gaps of 12 come to 819, just inside the row.
        var (support, terms, privacy) = (Link("support"), Link("terms_of_use"), Link("privacy"));
        body.Add(new Row(12).Sized(Width, 104).Holding(support, terms, privacy));
        body.Add(TermsCard());
        var consent = body.Add(PrivacyLayout.SettingsButton());

        return popup.Attach(new SettingsScreen
        {
            Music = music,
            Sound = sound,
            LanguageButton = language,
            NameButton = name,
            SocialButtons = social,
            SupportButton = support,
            TermsButton = terms,
            PrivacyButton = privacy,
            ConsentButton = consent,
            BuildNumberText = body.Add(Theme.Value("", new TextStyle(34, Theme.SoftInk)).Sized(300, 40)),
            Sharing = popup.Attach(new NativeTextSharing_Gumtrop()),
            LanguagePanel = LanguagePicker(parent),
            UserNamePopup = NamePopup(parent),
        });
    }

    private static Toggle AddSwitch(Node well, string key, string icon, float y)
    {
        well.Add(Theme.Picture(icon, 88).At(-330, y));
        well.Add(Theme.Text(key, Theme.Plain(54) with { Align = TextAlign.Start }).Sized(400, 80).At(-60, y));
        return well.Add(Theme.Switch().Named($"Switch_{key}").At(280, y));
    }

    /// <summary>
    /// The badge's node goes into the record beside the button so that SettingsScreen can hide it
    /// once the reward is earned.
    /// </summary>
    private static SocialButton Social(SocialNetwork network, string icon, string hue)
    {
        var button = Theme.RoundButton(icon, hue, 136).Named($"{network}Button");
        // Share is a word to translate. The other captions are the enum members' names, shown as
        // they are, so renaming a member changes the caption as well as the saved reward key.
        var caption = network == SocialNetwork.Share ? Theme.Text("share", Theme.Plain(32)) : Theme.Value($"{network}", Theme.Plain(32));
        var marker = Theme.Pill(112, 50).Named("Reward").At(44, 58).Holding(
            Theme.Picture("icons/ticket", 58).At(-38, 2), Theme.Value($"{SocialRewards.Tickets}", Theme.Plain(30)).At(18, 0));
        marker.Node.Attach(Motion.Sway());
        return new SocialButton(network, button.Holding(caption.Sized(184, 48).At(0, -102), marker), marker.Node);
    }

    private static Button Link(string key) => Theme.Button(key, Hue.Purple, 265, 104);

    /// <summary>
    /// The script sits on the card's own node, so hiding that node after acceptance takes the text
    /// and the button away together.
    /// </summary>
    private static TermsScreenScript TermsCard()
    {
        var card = Theme.Well(Width, 170).Named("TermsCard").Node;
        card.Add(Theme.Text("terms_message", Theme.Plain(36) with { Wraps = true, Align = TextAlign.Start }).Sized(480, 140).At(-140, 0));
        return card.Attach(new TermsScreenScript { AcceptButton = card.Add(Theme.Button("terms_accept", Hue.Green, 270, 110).At(255, 0)) });
    }

    /// <summary>
    /// Makes one button for each LanguageType and gives the panel the same list, in the order of
    /// the enum's values.
    /// </summary>
    private static LanguageSelectPanel LanguagePicker(Node parent)
    {
        var popup = Theme.Popup(parent, "choose_language", width: 940, hue: Hue.Blue);
        // ToList matters: the buttons are used twice, and a lazy query would make a second set for
        // the panel, different from those on the screen.
        var buttons = Enum.GetValues<LanguageType>()
            .Select(language => Theme.Button(null, Hue.Blue, 396, 112).Named($"Language{language}"))
            .ToList();
        // Cells of 412 by 124 around buttons of 396 by 112 leave gaps of 16 and 12.
        popup.Body.Add(new Grid(2, new Vector2(412, 124)) { FitsContent = true }.Holding([.. buttons]));
        return popup.Attach(new LanguageSelectPanel { LanguageButtons = buttons });
    }

    private static UserNamePopup NamePopup(Node parent)
    {
        var popup = Theme.Popup(parent, "player_name", hue: Hue.Blue).WithBear();
        popup.Body.Add(Theme.Paragraph("player_name_hint", height: 140));
        var field = popup.Body.Add(Theme.TextField(700));
        // This is the upper limit on a name. The lower one is checked by UserNamePopup when the
        // player confirms.
        field.MaxLength = LongestName;
        return popup.Attach(new UserNamePopup { NameInputField = field, OkButton = popup.Actions.Add(Theme.PrimaryButton("ok", 400)) });
    }
}
