/*
 * Builds the loading canvas in code and hands its parts to a LoadingScreen, which decides later
 * what is visible. The cover and the error panel are children of one canvas, so showing or fading
 * that canvas acts on both.
 */
namespace Gumtrop.Menu;

/// <summary>The loading cover, a bear in the spotlight, and the error card that shares its canvas.</summary>
internal static class LoadingLayout
{
    public static LoadingScreen Build()
    {
        var root = new Node("LoadingScreen");
        // Starts inactive, so nothing is covered until LoadingScreen shows the canvas.
        var canvas = root.Add(Canvas.Create("Canvas_Loading", Layer.Loading).Inactive());
        return root.Attach(new LoadingScreen
        {
            CanvasObject = canvas,
            NormalLoadingObject = canvas.Add(Cover()),
            ErrorPanel = canvas.Add(ErrorPanel()),
        });
    }

    private static Node Cover()
    {
        var bear = new Rig("characters/bear").Zoomed(1.7f).At(0, 110);
        bear.Node.Attach(Motion.Bob(16, 1.2f));
        return new Node("Loading").Stretched().Holding(
            Theme.Backdrop("backgrounds/splash"),
            Theme.Dimmer(0.6f),
            Theme.Sunburst(1500).At(0, 110),
            bear,
            Theme.Text("loading", Theme.Display(88)).Sized(860, 130).At(0, -540));
    }

    private static IAPFailedAndNoInternet ErrorPanel()
    {
        var root = new Node("ErrorPanel").Stretched().Inactive();
        var spinner = Theme.Picture("icons/wheel", 280);
        // The angle comes from the elapsed time and not from small steps: 240 degrees a second is
        // a full turn in 1.5 seconds.
        spinner.Node.Attach(new Motion((node, seconds) => node.Rotation = -240 * seconds));
        // There is no title key, because ShowCard sets the heading for each message.
        var card = Theme.Popup(root, title: null, width: 820);
        // Opened once here, since the panel gets only the popup's nodes and shows or hides those
        // itself.
        card.Open();

        return root.Attach(new IAPFailedAndNoInternet
        {
            Container = card.Node,
            HeadingText = card.Title,
            MainImage = card.Body.Add(new Image().Sized(260)),
            MessageText = card.Body.Add(Theme.Paragraph(null, 680, 190)),
            OkButton = card.Actions.Add(Theme.PrimaryButton("ok", 400)),
            LoadingRotatingImage = root.Add(new Node("Spinner").Stretched().Holding(Theme.Dimmer(), spinner)),
        });
    }
}
