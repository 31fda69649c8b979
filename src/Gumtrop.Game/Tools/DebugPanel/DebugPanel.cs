/*
 * Collects debug actions from three sources and shows them as grouped buttons. Containers are
 * registered beforehand through AddOptionContainer; Open then gathers everything afresh, because
 * the stage's components differ from one opening to the next. OnFrame handles the keys that open
 * and close the panel.
 */
namespace Gumtrop.Tools;

/// <summary>
/// The panel that F1 opens over any scene: the commands of what is on the stage, the actions of the options containers, and
/// the way to the other scenes.
/// </summary>
public sealed class DebugPanel : Component
{
    private readonly List<object> containers = [];

    public required Popup Popup { get; init; }

    public required ScrollView List { get; init; }

    public void AddOptionContainer(object container) => containers.Add(container);

    public void Open()
    {
        List.Content.DestroyChildren();
        // Groups appear in the order their category is first met: stage, containers, scenes. The
        // group's index picks its colour.
        foreach (var category in StageCommands().Concat(containers.SelectMany(DebugAction.OptionsOf)).Concat(Scenes())
            .GroupBy(action => action.Category).Index())
        {
            DebugPanelLayout.AddCategory(List.Content, category.Index, category.Item);
        }

        List.ScrollTo(0);
        Popup.Open();
    }

    protected override void OnFrame()
    {
        if (Popup.IsOpen && (Keyboard.WasPressed(Key.F1) || Keyboard.WasPressed(Key.Escape)))
        {
            // Keeps the same key press from also acting as the game's back button.
            Keyboard.Swallow(Key.Escape);
            Popup.Close();
        }
        else if (Keyboard.WasPressed(Key.F1))
        {
            Open();
        }
    }

    private static IEnumerable<DebugAction> StageCommands()
    {
        var commands = Stage.FindAll<Component>().SelectMany(DebugAction.CommandsOf);
        // The board's toggle is offered only while a board exists, and then comes first.
        return BoardView.instance is null ? commands : commands.Prepend(new DebugAction("Board", "Cell numbers", ToggleCellNumbers));
    }

    private static void ToggleCellNumbers()
    {
        // The overlay's presence is the switch's state, so no flag is kept.
        if (Stage.Find<BlocksGridNumbers>() is { } numbers)
        {
            numbers.Node.Destroy();
        }
        else
        {
            Stage.Root.Add(new BlocksGridNumbers(Theme.Display(40)));
        }
    }

    private IEnumerable<DebugAction> Scenes() => Stage.SceneNames.Where(scene => scene != SceneName.SCENE_SPLASH).Order()
        .Select(scene => new DebugAction("Scenes", scene, () =>
        {
            // Closes first, so that the panel does not stay open over the new scene.
            Popup.Close();
            DeveloperTools.OpenScene(scene).Forget();
        }));
}
