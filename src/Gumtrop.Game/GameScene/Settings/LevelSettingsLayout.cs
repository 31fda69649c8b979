/*
 * Builds the sliding column of exit, sound and music buttons and attaches the
 * SettingsMenuGameScene that runs it. Each button is set into a cream rim, and the rims, together
 * with a small plate of build and level details, are the nodes the menu slides. The click handlers
 * are joined last, because they need the finished menu.
 */
using Gumtrop.Scripts;

namespace Gumtrop.GameScene;

/// <summary>The column of round buttons above the cog.</summary>
internal static class LevelSettingsLayout
{
    private const float Side = 124;
    private const float Pitch = 152;
    private const float LowestY = 44;

    public static SettingsMenuGameScene Build(Node node, QuitScreen_GameScene quit)
    {
        var exit = node.Add(Theme.RoundButton("icons/exit", Hue.Red, Side).At(0, LowestY));
        var sound = node.Add(Theme.RoundButton("icons/sound", Hue.Green, Side).At(0, LowestY + Pitch));
        var music = node.Add(Theme.RoundButton("icons/music", Hue.Green, Side).At(0, LowestY + (2 * Pitch)));

        // The buttons stand over the board, whose blocks they would be lost among.
        var rows = new[] { exit, sound, music }.Select(button => button.Node).ToList();
        // The rim takes over the button's height, then the button moves into the rim at its
        // centre. The height must be read before that move, which resets it to 0.
        foreach (var row in rows)
        {
            var rim = node.Add(Theme.Capsule(Side + 20, Side + 20, Theme.Cream).At(0, row.Position.Y));
            rim.Node.Add(row.At(0, 0));
        }

        node.Attach(new BackPressableObject());
        // The rims are slid, not the buttons, so button and rim stay together; row.Parent is the
        // rim only after the loop above. The exit rim comes first, and the menu takes its resting
        // x from it.
        var settings = node.Attach(new SettingsMenuGameScene
        {
            MusicToggleLine = music.Node.Add(Stroke()),
            SfxToggleLine = sound.Node.Add(Stroke()),
            RectTransformsToTween = [.. rows.Select(row => row.Parent!), node.Add(SmallPrint())],
            QuitScreen = quit,
        });
        exit.Clicked += settings.Button_ExitGame;
        sound.Clicked += settings.Button_SFXToggle;
        music.Clicked += settings.Button_MusicToggle;
        return settings;
    }

    private static Node SmallPrint()
    {
        // Stands at 44 + 304 + 104 = 452, above the music button at 348.
        var plate = Theme.Capsule(Side + 20, 44, Theme.Cream).At(0, LowestY + (2 * Pitch) + 104);
        var label = plate.Node.Add(Theme.Value("", new TextStyle(26, Theme.SoftInk)).Sized(Side, 36));
        return plate.Node.Attach(new DisplayBuildAndLevelDetail { LevelNumBelow_Settings = label }).Node;
    }

    private static Node Stroke() =>
        Theme.Capsule(116, 24, Theme.Ink).Holding(Theme.Capsule(106, 14, Theme.Alarm)).Rotated(-45).At(0, 4).Named("Off").Node;
}
