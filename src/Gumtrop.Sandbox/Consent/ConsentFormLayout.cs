/*
 * Builds the consent question as a popup on its own vendor-layer canvas and hands the pressed
 * button to the callback as a yes or no. Build returns the canvas, and the caller puts it on the
 * stage.
 */
namespace Gumtrop.Sandbox;

/// <summary>The consent platform's form. It waits for an answer, and the back button is none.</summary>
internal static class ConsentFormLayout
{
    public static Node Build(Action<bool> onAnswer)
    {
        var canvas = Canvas.Create("ConsentForm", Layer.Vendors);
        canvas.Attach(new VendorSheet());
        var popup = Theme.Popup(canvas, "consent_title", 920, Hue.Blue);
        popup.Body.Holding(Theme.Picture("icons/shield", 200), Theme.Paragraph("consent_question", 760, 360));
        popup.Actions.Holding(
            Theme.SecondaryButton("consent_decline", 400).OnClick(() => Answer(false)),
            Theme.PrimaryButton("consent_agree", 400).OnClick(() => Answer(true)));
        popup.Open();
        return canvas;

        void Answer(bool agrees)
        {
            popup.Close();
            // The canvas goes only after the popup's closing time, while the answer is reported at
            // once.
            canvas.Destroy(afterSeconds: Popup.CloseSeconds);
            onAnswer(agrees);
        }
    }
}
