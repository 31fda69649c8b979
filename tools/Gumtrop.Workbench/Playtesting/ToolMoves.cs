using Gumtrop.Tools;

namespace Gumtrop.Workbench;

/// <summary>What a developer does with the tools.</summary>
internal static class ToolMoves
{
    public static HostOptions Dev => new() { IsDev = true };

    extension(Playtest game)
    {
        /// <summary>Goes from the splash to a scene, as the launcher does.</summary>
        public Playtest LaunchInto(string scene)
        {
            game.Await(DeveloperTools.OpenAfterBoot(level: null, scene));
            game.Step();
            return game;
        }

        /// <summary>Opens the debug panel if it is closed, and presses one of its buttons.</summary>
        public void RunDebugAction(string name)
        {
            var panel = Playtest.The<DebugPanel>();
            if (!panel.Popup.IsOpen)
            {
                game.Press(Key.F1);
            }

            game.Click(panel.List.Content.SelfAndDescendants().First(node => node.Name == name));
        }

        /// <summary>Replaces the text of a field from the keyboard.</summary>
        public void Enter(string field, string text)
        {
            var input = Stage.FindAll(field).Select(node => node.Get<TextInput>()).OfType<TextInput>().First();
            game.Click(input);
            while (input.Text.Length > 0)
            {
                game.Press(Key.Back);
            }

            game.Type(text);
            game.Press(Key.Enter);
        }
    }
}
