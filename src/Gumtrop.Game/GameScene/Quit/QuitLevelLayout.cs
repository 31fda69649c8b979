/*
 * Builds the popup that asks before a level is left and wires its buttons to QuitScreen_GameScene.
 * Both warnings are made here, and the screen picks one by game type each time it is shown.
 */
namespace Gumtrop.GameScene;

/// <summary>The question before a level is left.</summary>
internal static class QuitLevelLayout
{
    public static QuitScreen_GameScene Build(Node canvas)
    {
        var popup = Theme.Popup(canvas, "quit_level_title");
        popup.Crest.Add(new Rig("characters/bear") { Skin = "worried" }.Zoomed(1.2f));
        // Attached before the screen, whose OnCreated looks for it on this node and silently skips
        // its hook when there is none.
        popup.Attach(new BackPressableObject());
        var screen = popup.Attach(new QuitScreen_GameScene
        {
            BrokenHeart = popup.Body.Add(Warning(Theme.Picture("icons/life-broken", 280), "quit_level_warning")),
            AiAvatar = popup.Body.Add(Warning(Portrait.BuildOpponent(280), "quit_duel_warning").Inactive()),
        });

        popup.AddCloseButton().OnClick(screen.Button_Close);
        popup.Actions.Add(Theme.DangerButton("quit", 340)).OnClick(screen.Button_Quit);
        popup.Actions.Add(Theme.PrimaryButton("play_on", 420)).OnClick(screen.Button_Close);
        return screen;
    }

    private static Node Warning(ISceneObject picture, string key)
    {
        picture.At(0, 60).Node.Attach(Motion.Sway());
        return new Node(key).Sized(720, 420).Holding(picture, Theme.Paragraph(key, 720, 120).At(0, -150));
    }
}
