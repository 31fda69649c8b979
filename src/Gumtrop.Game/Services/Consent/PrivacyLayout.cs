namespace Gumtrop.Services;

/// <summary>The privacy panels, and the button that leads to them.</summary>
public static class PrivacyLayout
{
    /// <summary>For a settings screen. Its place stays empty for a player who has no privacy settings.</summary>
    public static PrivacySettingsButton SettingsButton(float width = 620, float height = 110)
    {
        var node = new Node("PrivacySettings").Sized(width, height);
        var button = Theme.Button(null, Hue.Purple, width, height, "icons/shield").Named("PrivacySettingsButton");
        return node.Attach(new PrivacySettingsButton { Button = node.Add(button.Inactive()) });
    }

    /// <summary>The manager, on a canvas that holds its panel.</summary>
    internal static KelvoGdprManager Manager()
    {
        var canvas = Canvas.Create(nameof(KelvoGdprManager), Layer.Vendors);
        var popup = Welcome(canvas, out var accept);
        var description = popup.Body.Add(Description(CustomGdpr.OpenLink));
        var toggle = Theme.Switch().Named("DoNotSell");
        toggle.Node.Attach(new CustomGdprSwitchToggle(toggle));
        var consent = Theme.Value("", Theme.Plain(40) with { Wraps = true, Align = TextAlign.Start }).Sized(450, 160);
        popup.Body.Add(Theme.Well(740, 210).Holding(consent.At(-110, 0), toggle.At(240, 0)));

        var panel = popup.Attach(
            new CustomGdpr { Popup = popup, DescriptionText = description, ConsentText = consent, AcceptButton = accept });
        return canvas.Attach(new KelvoGdprManager { customGdpr = panel });
    }

    /// <summary>A closed popup with an accept button, whose texts the caller sets.</summary>
    internal static Popup Welcome(Node canvas, out Button accept)
    {
        var popup = Theme.Popup(canvas, title: null, hue: Hue.Blue);
        popup.Body.Add(Theme.Picture("icons/shield", 200));
        accept = popup.Actions.Add(Theme.PrimaryButton(null, 700).Named("Accept"));
        return popup;
    }

    /// <summary>The sentence with the links to the terms and the privacy pages, which <paramref name="openLink"/> follows.</summary>
    internal static Label Description(Action<string> openLink)
    {
        var label = Theme.Value("", Theme.Plain(46) with { Wraps = true, IsRich = true }).Named("Description").Sized(720, 290);
        label.Node.Attach(new CustomGdprTermsAndPrivacyTMP(label, openLink));
        return label;
    }
}
