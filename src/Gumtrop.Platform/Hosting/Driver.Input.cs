namespace Gumtrop.Platform.Hosting;

public partial class Driver
{
    /// <summary>How long a player waits for a button to come to rest and be uncovered.</summary>
    private const float Patience = 5;

    /// <summary>The texts of the labels that can be seen, though perhaps behind a popup.</summary>
    public IReadOnlyList<string> Texts => [.. Stage.FindAll<Label>().Where(IsShown).Select(label => label.Text)];

    /// <summary>Active, not faded out, and at least partly on the screen.</summary>
    public static bool IsShown(ISceneObject item)
    {
        var bounds = Rect.Around(item.Node.ScreenRect.Center, item.Node.ScreenRect.Size + Vector2.One);
        for (var node = item.Node; node is not null; node = node.Parent)
        {
            if (node.Alpha <= 0 || node.Scale.X * node.Scale.Y == 0 || (node.IsMask && !node.ScreenRect.Overlaps(bounds)))
            {
                return false;
            }
        }

        return item.Node.IsActiveInScene && bounds.Overlaps(new Rect(Vector2.Zero, Canvas.Size));
    }

    /// <summary>Whether a click on its middle would reach it, or the button that it stands on, and be answered.</summary>
    public static bool CanClick(ISceneObject item) =>
        item.Node.IsActiveInScene && Pointer.PickInterface(item.Node.ScreenRect.Center) is { Responds: true } hit
        && (hit.Node.IsWithin(item.Node) || (hit is Button { Squashes: true } && item.Node.IsWithin(hit.Node)));

    /// <summary>Whether a label shows this text or a node with this name or path is shown.</summary>
    public bool Sees(string textOrName) => Candidates(textOrName).Any(IsShown);

    public bool CanClick(string textOrName) => Candidates(textOrName).Any(CanClick);

    /// <summary>Clicks the button with this name, path or text where it stands on the screen.</summary>
    /// <exception cref="InvalidOperationException">It stays hidden, covered or switched off.</exception>
    public void Click(string textOrName) => Click(() => Candidates(textOrName), textOrName);

    public void Click(ISceneObject item) => Click(() => [item.Node], item.Node.Path);

    public void ClickAt(Vector2 screen)
    {
        InputQueue.Current.Press(screen);
        Step();
        InputQueue.Current.Release(screen);
        Step();
    }

    /// <summary>Clicks twice in the same place, whatever is there the second time.</summary>
    public void DoubleClick(string textOrName)
    {
        Click(textOrName);
        ClickAt(Pointer.Position);
    }

    public void DoubleClick(ISceneObject item)
    {
        Click(item);
        ClickAt(Pointer.Position);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        InputQueue.Current.Press(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            InputQueue.Current.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        InputQueue.Current.Release(to);
        Step();
    }

    public void Scroll(Vector2 screen, float notches)
    {
        InputQueue.Current.Move(screen);
        InputQueue.Current.Scroll(notches);
        Step();
    }

    public void Press(Key key)
    {
        InputQueue.Current.PressKey(key);
        Step();
    }

    public void Type(string text)
    {
        foreach (var character in text)
        {
            InputQueue.Current.Type(character);
        }

        Step();
    }

    private static IEnumerable<Node> Candidates(string textOrName) =>
        Stage.FindAll(textOrName).Concat(Stage.FindAll<Label>().Where(label => label.Text == textOrName).Select(label => label.Node));

    private void Click(Func<IEnumerable<Node>> candidates, string description)
    {
        (Node? Node, Vector2 Place) last = default;
        for (var waited = 0f; waited < Patience; waited += FrameSeconds)
        {
            var target = candidates().FirstOrDefault(CanClick);
            var place = target?.ScreenRect.Center ?? default;
            if (target is not null && target == last.Node && Vector2.Distance(place, last.Place) < target.ScreenRect.Size.Y / 20 + 1)
            {
                ClickAt(place);
                return;
            }

            if (target is null && candidates().FirstOrDefault(node => node.GetInParents<ScrollView>() is { } view && IsShown(view)) is { } far)
            {
                far.GetInParents<ScrollView>()!.Reveal(far);
            }

            last = (target, place);
            Step();
        }

        var cover = candidates().Select(node => Pointer.PickInterface(node.ScreenRect.Center)?.Node.Path ?? "nothing").FirstOrDefault();
        throw new InvalidOperationException(cover is null
            ? $"There is no \"{description}\" in \"{Stage.SceneName}\", which shows: {string.Join(" | ", Texts)}"
            : $"\"{description}\" cannot be clicked: a click there reaches {cover}.");
    }
}
