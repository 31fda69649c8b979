/*
 * Builds four scenes in code, each by a method tagged with its scene name: two splash screens, a
 * page of ad buttons and a page for consent and cross-promotion. Screen gives the canvas with its
 * backdrop, Loading adds the loading text to it, and Page opens a popup that serves as the page.
 * Entry, Line and IntervalChoice make up the rows. Buttons either get their handler through Entry
 * or are passed to a controller.
 */
using Gumtrop.Services;
using RodurOroviv.KelvoGDPR.Test;
using RodurOroviv.KelvoLibs.Gdpr.Examples;
using RodurOroviv.KelvoLibs.General.Samples;
using BareExample = RodurOroviv.KelvoLibs.Utilities.Gdpr.ExampleUsingGdpr;

namespace RodurOroviv.KelvoLibs.AdsManager.Demo.Scripts;

/// <summary>The developers' scenes for trying ads and consent. No player reaches them, so their texts are not translated.</summary>
internal static class DemoLayout
{
    public const string AdsScene = "Demo";
    public const string LibraryScene = "KelvoMainScene";

    private static readonly int[] Intervals = [0, 20, 60];

    [Scene("DemoSplash")]
    private static void BuildAdsSplash(Node root) => Loading(root).Add(new DemoGameManager());

    [Scene("KelvoSplash")]
    private static void BuildLibrarySplash(Node root) => Loading(root).Add(new KelvoSplashController());

    [Scene(AdsScene)]
    private static void BuildAds(Node root)
    {
        var canvas = Screen(root);
        var page = Page(canvas, "Ads");
        // These four buttons are made without a handler and handed to the controller; the banner
        // and purchase buttons below call its static methods.
        var controller = new DemoUIController
        {
            ShowInterstitialButton = Entry("Interstitial", Hue.Blue),
            ShowInterstitialAsyncButton = Entry("Await interstitial", Hue.Blue),
            ShowRewardedButton = Entry("Rewarded", Hue.Green),
            ShowRewardedAsyncButton = Entry("Await rewarded", Hue.Green),
        };
        page.Attach(controller);
        page.Body.Holding(
            Line(controller.ShowInterstitialButton, controller.ShowInterstitialAsyncButton),
            Line(controller.ShowRewardedButton, controller.ShowRewardedAsyncButton),
            Line(
                Entry("Show banner", Hue.Orange, DemoUIController.OnShowBannerButtonTapped),
                Entry("Hide banner", Hue.Orange, DemoUIController.OnHideBannerButtonTapped)),
            Line(Entry("Destroy banner", Hue.Red, DemoUIController.OnDestroyBannerButtonTapped)),
            Line(
                Entry("Buy ads off", Hue.Purple, DemoUIController.OnPurchaseAdRemoveButtonTapped),
                Entry("Revoke", Hue.Purple, DemoUIController.OnRevokeAdRemoveButtonTapped)),
            Line([.. Intervals.Select(IntervalChoice)]));

        // The title is left null and set afterwards as plain text, since these scenes are not
        // translated.
        var popup = Theme.Popup(canvas, title: null, width: 760);
        popup.Title.Text = "Result";
        popup.Attach(new InformationPopupController
        {
            Canvas = popup,
            MessageText = popup.Body.Add(Theme.Paragraph(null, 600, 120)),
            Button = popup.Actions.Add(Theme.PrimaryButton(null, 360)),
        });
    }

    [Scene(LibraryScene)]
    private static void BuildLibrary(Node root)
    {
        root.Holding(new KelvoFirebaseController(), new MyAdManagerTemp());
        var canvas = Screen(root);
        var page = Page(canvas, "Consent");
        var settings = Theme.Popup(canvas, title: null, width: 800, Hue.Blue);
        settings.Title.Text = "Settings";
        settings.Body.Add(PrivacyLayout.SettingsButton());

        // The tester hooks up these buttons itself in OnCreated, so Entry gets no handler for
        // them.
        var tester = page.Attach(new KelvoGdprTester
        {
            ResetConsentButton = Entry("Reset consent", Hue.Red),
            OpenSettingsButton = Entry("Settings", Hue.Blue),
            CloseSettingsButton = settings.AddCloseButton(),
            SettingsTab = settings,
        });
        // Both older panels store their acceptance under one key, so accepting either makes the
        // other call back at once, and the one reset button brings both back.
        page.Body.Holding(
            Line(tester.OpenSettingsButton, tester.ResetConsentButton),
            Line(
                Entry("Older panel", Hue.Green, ExampleUsingGdpr.ShowGdprPanel_Clicked),
                Entry("Bare panel", Hue.Green, BareExample.ShowGdprPanel_Clicked)),
            Line(Entry("Reset panels", Hue.Red, ExampleUsingGdpr.ResetGdprSave_Clicked)),
            CrossPromoLayout.Card());
    }

    private static Node Screen(Node root)
    {
        var canvas = root.Add(Canvas.Create("Canvas_Demo", Layer.Interface));
        canvas.Add(Theme.Backdrop("backgrounds/splash"));
        return canvas;
    }

    private static Node Loading(Node root)
    {
        var canvas = Screen(root);
        var style = Theme.Display(90);
        // The word is pivoted on its right edge and the dots on their left edge at the same x of
        // 130, so they meet there and the word keeps its place whichever dots are seen.
        canvas.Add(Theme.Value("Loading", style).Pivoted(Anchors.Right).At(130, 0));
        Label[] dots =
            [.. new[] { ".", "..", "..." }.Select(text => canvas.Add(Theme.Value(text, style).Pivoted(Anchors.Left).At(130, 0)))];
        canvas.Attach(new LoadingTextDotAnimationController { LoadingDotTexts = dots });
        return canvas;
    }

    private static Popup Page(Node canvas, string title)
    {
        var page = Theme.Popup(canvas, title: null, width: 980);
        page.Title.Text = title;
        // With the dimmer off and the popup opened at once, it acts as a standing page, over which
        // the result and settings popups can open.
        page.Dimmer.Enabled = false;
        page.Open();
        return page;
    }

    private static Row Line(params ReadOnlySpan<ISceneObject> items) => new Row(24).Sized(0, 130).Holding(items);

    private static Button Entry(string text, string hue, Action? onClick = null)
    {
        var button = Theme.PlainButton(text, hue, 410, 130);
        // Adding a null handler changes nothing, so onClick can be left out for buttons that a
        // controller hooks up.
        button.Clicked += onClick;
        return button;
    }

    private static Node IntervalChoice(int seconds)
    {
        // Each choice gets a name of its own, such as Interval20 beside the text 20 s.
        var toggle = Theme.Checkbox().Named($"Interval{seconds}");
        toggle.Node.Attach(new InterstitialShowIntervalToggleController(toggle, seconds));
        return new Node("Interval").Sized(250, 100).Holding(toggle.At(-70, 0), Theme.Value($"{seconds} s", Theme.Plain(48)).At(50, 0));
    }
}
