/*
 * Photographs the splash, then builds two screens by hand on a canvas of its own, with no game
 * screen involved. The first is a popup that gathers the theme's pieces in their different states;
 * the second is a panel with one label for each entry of Scripts. Both share the canvas, so the
 * popup is closed before the panel is added.
 */
using Gumtrop.UI;

namespace Gumtrop.Workbench;

/// <summary>The splash, the pieces of the theme, and text in every script.</summary>
internal sealed class ThemeTour : ITour
{
    /// <summary>
    /// Each line tries something different in the text layout: colour tags, Cyrillic, right-to-left
    /// Arabic with a digit and Latin letters inside, Thai without spaces between words, Korean,
    /// Japanese, and Latin letters with many accents.
    /// </summary>
    private static readonly string[] Scripts =
    [
        "Tap two or more blocks of the <color=#f23b4d>same colour</color> to clear them from the board.",
        "Нажмите на два или больше блока одного цвета, чтобы убрать их.",
        "اضغط على 2 أو أكثر من المكعبات من نفس اللون (Gumtrop) لإزالتها من اللوحة.",
        "แตะบล็อกสีเดียวกันตั้งแต่สองก้อนขึ้นไปเพื่อเคลียร์ออกจากกระดาน",
        "같은 색 블록을 두 개 이상 눌러서 보드에서 없애 보세요.",
        "同じ色のブロックを2つ以上タップして、ボードから消しましょう。",
        "Chạm vào hai khối cùng màu để xóa. İyi eğlenceler! Příliš žluťoučký.",
    ];

    public void Walk(Photographer camera)
    {
        using var game = camera.Boot();
        camera.Snap(game, "splash");

        var canvas = Stage.Persistent.Add(Canvas.Create("Kit", Layer.Debug));
        canvas.Add(Theme.Backdrop("backgrounds/level-1"));
        canvas.Add(new Row(50).At(0, 860).Holding(Theme.Counter("icons/life"), Theme.Counter("icons/ticket"), Theme.CloseButton()));
        var popup = Theme.Popup(canvas, "language");
        popup.AddCloseButton();
        popup.Crest.Holding(Theme.Sunburst(1400), new Rig("characters/bear").Zoomed(1.2f));
        var bar = Theme.ProgressBar(600);
        bar.Value = 0.6f;
        var field = Theme.TextField();
        field.Text = "Player";
        var (on, off) = (Theme.Switch(), Theme.Checkbox());
        // Despite its name, off is the checkbox, and it is ticked here too. The switch in its off
        // state is the unnamed one created between the two in the row below.
        on.IsOn = off.IsOn = true;
        var grey = Theme.Button("language", Hue.Orange, 360, 120, "icons/video");
        grey.Interactable = false;
        popup.Body.Holding(
            Theme.Tabs(760, "language", "language", "language"),
            Theme.Well(740, 220).Holding(new Row(30).Holding(
                Theme.TileButton("icons/hammer").Holding(Theme.Badge("4").At(Anchors.BottomRight, -14, 14)),
                Theme.Card(170, 170).Holding(Theme.Picture("icons/star")),
                Theme.RoundButton("icons/settings"))),
            bar,
            field,
            new Row(30).Sized(0, 110).Holding(on, Theme.Switch(), off),
            new Row(20).Sized(0, 120).Holding(Theme.Button("language", Hue.Blue, 360, 120, "icons/video"), grey));
        popup.Actions.Holding(Theme.PrimaryButton("language", 400), Theme.DangerButton("language", 340));
        popup.Open();
        camera.Snap(game, "kit");

        popup.Close();
        var texts = canvas.Add(Theme.Panel(1000, 1640).At(0, -80)).Node.Attach(new Column(20));
        // Even places take the plain style and odd ones the display style, so the seven lines give
        // four plain and three display. At 190 each they use 1330 of the panel's 1640 before any
        // gaps, so check the height when adding a line.
        foreach (var (index, text) in Scripts.Index())
        {
            texts.Add(new Label(text, (index % 2 == 0 ? Theme.Plain(54) : Theme.Display(54)) with { Wraps = true, IsRich = true }).Sized(880, 190));
        }

        camera.Snap(game, "scripts");
    }
}
