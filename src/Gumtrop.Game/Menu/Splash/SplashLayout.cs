namespace Gumtrop.Menu;

/// <summary>The first scene: the logo and the ringmaster at the gates, while the lasting objects wake.</summary>
public static class SplashLayout
{
    private const string Backdrop = "backgrounds/splash";
    private const string Logo = "logo";
    private const string Ringmaster = "characters/ringmaster";

    /// <summary>What the first frame shows, for a host that can prepare it while its window opens.</summary>
    public static IEnumerable<Sprite?> Art => [Sprite.Find(Backdrop), Sprite.Find(Logo), .. RigData.Find(Ringmaster)?.Pieces(null) ?? []];

    [Scene(SceneName.SCENE_SPLASH)]
    internal static void Build(Node root)
    {
        LastingObjects.AddTo(root);

        var canvas = root.Add(Canvas.Create("Canvas_Splash", Layer.Interface));
        canvas.Attach(new SplashScript());
        canvas.Add(Theme.Backdrop(Backdrop));
        canvas.Add(new Rig(Ringmaster).At(0, 40)).Play("wave", then: "idle");

        var logo = canvas.Add(Theme.Picture(Logo).Named("Logo").At(0, 620));
        logo.Node.Attach(Motion.Bob());
        logo.Node.Scale = new Vector2(0.7f);
        logo.ScaleTo(1, 0.6f).Eased(Ease.OutBack);

        var dots = canvas.Add(new Node("Dots").At(0, -600));
        foreach (var (index, hue) in new[] { Hue.Red, Hue.Yellow, Hue.Green, Hue.Blue, Hue.Purple }.Index())
        {
            var cube = dots.Add(Theme.Picture($"blocks/cube@{hue}", 84).At((index - 2) * 104, 0));
            cube.MoveY(46, 0.32f).Delayed(index * 0.1f).Looped(yoyo: true);
        }
    }
}
